namespace Mirpel.Game;

/// <summary>A blocker that every hit on it, and every match next to it, wears down by one.</summary>
public abstract class BreakablePanel(CellRules rules) : RuledPanel(rules)
{
    public override bool gotHit(BoardPanel bp) => Wear(bp);

    public override bool splashDamage(BoardPanel bp) => gotHit(bp);
}
