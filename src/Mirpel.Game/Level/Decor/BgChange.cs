namespace Mirpel.Game;

/// <summary>Picks the level's background: the next one every ten levels, and round again after the last.</summary>
public sealed class BgChange(string[] bgs) : Component
{
    const int LevelsPerPicture = 10;

    protected override void Awake()
    {
        var current_level = Math.Max(GameDataManager.Instance.getLevelNumber(), 1);
        Node.Require<Sprite>().Show(bgs[(current_level - 1) / LevelsPerPicture % bgs.Length]);
    }
}
