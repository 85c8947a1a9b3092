namespace Mirpel.Game;

/// <summary>The three stars of the level-start popup.</summary>
public sealed record StarMarks(Node stars_1, Node stars_2, Node stars_3)
{
    /// <summary>Shows the first so many; a count that no level can have changes nothing.</summary>
    public void Show(int count)
    {
        if (count is >= 0 and <= 3) (stars_1.Active, stars_2.Active, stars_3.Active) = (count >= 1, count >= 2, count >= 3);
    }
}
