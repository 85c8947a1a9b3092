namespace Mirpel.Game;

/// <summary>The bear of a bear level: it flinches at each piece, throws blockers, and topples once its life is gone.</summary>
public sealed class BearAnimationControl(GameUIManager gum, WinningConditions wc, Template hitBearEffect) : TaggedFigure
{
    public const int IdleTag = 0, AttackTag = 1, HitTag = 2, DeadTag = 3;

    public int BearState => State;

    public bool IsIdle => State == IdleTag;

    AudioPlayer Sounds => gum.audioPlayer;

    public void AnimationStateMachine(BearAnimationState state)
    {
        // Pieces that were already in the air do not wake a beaten bear.
        if (State == DeadTag) return;

        if (state == BearAnimationState.HIT) Flinch();
        if (state == BearAnimationState.ATTACK) Sounds.game_bearAttack.play();
        State = state switch
        {
            BearAnimationState.HIT => HitTag,
            BearAnimationState.ATTACK => AttackTag,
            BearAnimationState.DEAD => DeadTag,
            _ => IdleTag,
        };
    }

    protected override void Review()
    {
        if (PlayingTag == AttackTag) Sounds.game_bearAttack.play();
        if (!IsNearlyOver) return;

        if (PlayingTag == DeadTag) gum.hideBearAndUI();
        else if (PlayingTag != IdleTag) State = PlayingTag == HitTag && wc.collectedAll ? DeadTag : IdleTag;
    }

    void Flinch()
    {
        Sounds.game_bearHit.play();
        Sounds.game_bearHit.canPlay = true;
        gum.SpawnAtBear(hitBearEffect);
    }
}
