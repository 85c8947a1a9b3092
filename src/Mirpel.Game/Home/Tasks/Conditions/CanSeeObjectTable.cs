namespace Mirpel.Game;

/// <summary>Whether the cat sees the table.</summary>
public sealed class CanSeeObjectTable : SightTask
{
    protected override Node DefaultTarget => Home.MoveTable;
}
