namespace Mirpel.Game;

/// <summary>A level button's best stars: the first ones full, the rest empty, none for a level never finished.</summary>
public sealed class MapStarsControl : Component
{
    /// <summary>The full stars from the first, and the empty ones from the last place back.</summary>
    public required Node stars_1, stars_2, stars_3, stars_4, stars_5, stars_6;
    public required Node bg;

    /// <summary>Chosen as the segment is built, so that a segment loaded while in view never shows all six for a frame.</summary>
    protected override void Awake()
    {
        var hub = GameDataManager.Instance;
        var level = int.Parse(Node.Parent!.Name);
        var hasRecord = level - 1 < hub.GetLevelInfoCount();
        var best = hasRecord ? hub.getLevelStars(level) : -1;
        var isCounted = best is >= 0 and <= 3;
        (stars_1.Active, stars_2.Active, stars_3.Active) = (isCounted && best >= 1, isCounted && best >= 2,
            isCounted && best >= 3);
        (stars_4.Active, stars_5.Active, stars_6.Active) = (isCounted && best <= 2, isCounted && best <= 1,
            isCounted && best <= 0);
        bg.Active = hasRecord;
    }
}
