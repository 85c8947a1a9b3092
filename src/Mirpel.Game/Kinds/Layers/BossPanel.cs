namespace Mirpel.Game;

/// <summary>One cell of the boss. A hit on any of them takes one off the blood that they share.</summary>
public sealed class BossPanel() : BreakablePanel(CellRules.Solid)
{
    /// <summary>The boss's phases, which are also the strengths of its cells.</summary>
    public const int Gone = 0, Dizzy = 1, Angry = 2, Unhurt = 3;

    const float Flinch = -0.08f, FlinchSeconds = 0.35f;

    /// <summary>Shown on the boss at every hit.</summary>
    public Template? BossEffect;

    public int current_blood;

    /// <summary>Unhurt while more than two thirds of the blood are left, and dizzy below a third.</summary>
    int Phase => current_blood == 0 ? Gone
        : current_blood > 2 * wc.totalbloodcount / 3 ? Unhurt
        : current_blood >= wc.totalbloodcount / 3 ? Angry
        : Dizzy;

    public override void onGameStart(Board board) => current_blood = wc.totalbloodcount;

    public override void onPanelCreate(BoardPanel bp) => wc.bossPanelList.AddOnce(bp);

    public override bool gotHit(BoardPanel bp)
    {
        current_blood = Math.Max(current_blood - 1, 0);
        wc.ShowBoss(current_blood, Phase);
        foreach (var stack in wc.bossPanelList.FindAll(stack => stack.pnd == this && stack.durability > Phase))
        {
            stack.durability = Phase;
            stack.ForceDestryPanels();
        }

        if (current_blood == 0 && !wc.isBossDead)
        {
            wc.isBossDead = true;
            gm.CountGoal(GoalKind.Boss, wc.BossPanelobj?.Position ?? bp.master.position);
        }
        playAudioVisuals(bp);
        return true;
    }

    public override void playAudioVisuals(BoardPanel bp)
    {
        gm.audioScript.game_bearHit.play();
        if (BossEffect is not null && wc.BossPanelobj is { } boss)
            ZTBUtils.Spawn(BossEffect, ZTBUtils.particlePoolName, gm.Node, boss.Position);
        wc.BossPanelobj?.Punch(Flinch, FlinchSeconds);
        gm.Unsettle();
    }
}
