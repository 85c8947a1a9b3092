namespace Mirpel.Game;

// Bear levels: the bear's life, its count of moves, and the blockers that it throws.
public sealed partial class GameUIManager
{
    const float AttackSpeed = 1.5f * FlightUnit;
    const float AttackLingerSeconds = 0.5f;
    const int BlockerStrength = 3;

    public BearAnimationControl bac = null!;
    public Meter bearlife = null!;

    /// <summary>Carries, on its child "Label", the moves until the next attack.</summary>
    public Node attack_left = null!;

    /// <summary>What the bear throws, and from where.</summary>
    public Template BearAttackEffect = null!;

    public Node BearPos = null!;

    Label attack_left_Label = null!;
    int movesToAttack;

    public void updateBearLife(float total, float current)
    {
        bearlife.Value = total > 0 ? current / total : 0;
        // Pieces beyond a colour's count hurt the bear but do not fly to it, so the last blow may never be seen to land.
        if (current <= 0 && bac.IsIdle) makeBearAnimationHit();
    }

    public void makeBearAnimationIdle() => bac.AnimationStateMachine(BearAnimationState.Idle);

    public void makeBearAnimationHit() => bac.AnimationStateMachine(BearAnimationState.HIT);

    public void makeBearAnimationAttack() => bac.AnimationStateMachine(BearAnimationState.ATTACK);

    public void hideBearAndUI() => bac.Node.Active = false;

    /// <summary>Counts one move towards the next attack.</summary>
    public void countdonwAttack()
    {
        if (!bac.Node.Active || wc.collectedAll) return;

        if (movesToAttack == 1)
        {
            makeBearAnimationAttack();
            Bear_Attack();
        }
        ShowMovesToAttack(movesToAttack == 1 ? wc.AttackCount : movesToAttack - 1);
    }

    /// <summary>Throws a blocker at a random plain cell away from the grid's edge, if there is one.</summary>
    public void Bear_Attack()
    {
        var targets = Array.FindAll(gm.Cells, cell =>
            cell.pnd is BasicPanel && cell.X > 0 && cell.Y > 0 && cell.X < gm.boardWidth - 1 && cell.Y < gm.boardHeight - 1);
        if (targets.Length == 0) return;

        var target = Dice.Rules.Pick(targets);
        // The cell is busy until the blocker lands, which keeps the player from swapping a piece into it.
        target.isFalling = true;
        var missile = SpawnAtBear(BearAttackEffect);
        var end = Camera.Main.WorldToInterface(target.position).WithZ(missile.Position.Z);
        missile.MoveTo(end, Vector3.Distance(missile.Position, end) / AttackSpeed).Eased(Ease.OutCubic)
            .Then(() => attackend(missile, target));
    }

    public Node SpawnAtBear(Template effect) =>
        ZTBUtils.Spawn(effect, ZTBUtils.particlePoolName, TargetBackGroup, BearPos.Position);

    void attackend(Node missile, Board cell)
    {
        StartRoutine(destroyAttackEnd(missile));
        cell.isFalling = false;
        // A spreading or roaming obstacle may have taken the cell during the flight.
        if (cell.pnd is not BasicPanel) return;

        cell.panel.setType(gm.panelTypes[LayerIndex.Rock], BlockerStrength);
        gm.animScript.doAnim(animType.ROCKHIT, cell.X, cell.Y);
        gm.notifyBoardHasChanged();
        gm.Unsettle();
    }

    static IEnumerable<Wait> destroyAttackEnd(Node missile)
    {
        missile.FadeTo(0, AttackLingerSeconds / 3);
        yield return Wait.Seconds(AttackLingerSeconds);
        ZTBUtils.Release(missile, ZTBUtils.particlePoolName);
    }

    void ShowBearOrMascot()
    {
        bac.Node.Active = wc.isAttackBearGame;
        ac.Node.Active = !wc.isAttackBearGame;
        attack_left.Active = wc.isAttackBearGame && wc.isHaveAttackCount;
        attack_left_Label = attack_left.Find("Label")!.Require<Label>();
        ShowMovesToAttack(wc.AttackCount);
    }

    void ShowMovesToAttack(int moves)
    {
        movesToAttack = moves;
        attack_left_Label.Text = $"{moves}";
    }
}
