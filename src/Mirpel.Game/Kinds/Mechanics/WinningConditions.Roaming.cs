namespace Mirpel.Game;

public sealed partial class WinningConditions
{
    const float MonsterStepSeconds = 1.5f;

    public readonly List<BoardPanel> randomMosnsterList = [];

    /// <summary>For the monster at the same index, the moves for which it still rests.</summary>
    public readonly List<int> randomMonsterMove = [];

    /// <summary>Every monster that has rested enough heals, and walks to a free neighbour.</summary>
    public IEnumerable<Wait> RaomdMonsterMove()
    {
        yield return Wait.Frame;
        foreach (var monster in randomMosnsterList.FindAll(stack => stack.pnd is RandomMonsterPanel))
        {
            int index = randomMosnsterList.IndexOf(monster);
            if (randomMonsterMove[index] > 0)
            {
                randomMonsterMove[index]--;
                continue;
            }

            if (monster.durability == RandomMonsterPanel.Stunned) monster.setStrength(RandomMonsterPanel.Healthy);
            if (FreeNeighbours(monster.master) is not { Count: > 0 } free) continue;

            var target = Dice.Rules.Pick(free);
            if (IsInsideFrame(target)) RandomMonsterMove0(target, monster.master);
        }
    }

    void RandomMonsterMove0(Board to, Board from)
    {
        to.panel.addType(gm.panelTypes[LayerIndex.RoamingMonster], from.panel.durability);
        from.panel.setType(gm.panelTypes[LayerIndex.Plain], 0);
        // Sorts the stack, so that a layer on which the monster stood is on top again.
        from.panel.addType(gm.panelTypes[LayerIndex.Plain], 0);
        gm.audioScript.randomMonster_move.play();

        if (to.panel.frontPanel is { } visual)
        {
            // He lingers over the cell that he has left, whose piece can be played already.
            visual.Get<HitArea>()?.Enabled = false;
            visual.LocalPosition = from.localPos with { Z = visual.Z };
            visual.MoveLocalTo(to.localPos.X, to.localPos.Y, MonsterStepSeconds).Eased(Ease.InOutElastic);
        }
        gm.Unsettle();
    }
}
