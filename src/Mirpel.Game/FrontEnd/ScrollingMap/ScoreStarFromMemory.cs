/*
 * Start draws a level's stored best as three marks, filled from the first: a best of 2 shows full,
 * full, empty.
 */
namespace Mirpel.Game;

/// <summary>The best stars of a level, under its button on the scrolling map.</summary>
public sealed class ScoreStarFromMemory : Component
{
    public required int thisLevel;
    public required string fullStar, emptyStar;
    public required Sprite stars_1, stars_2, stars_3;

    public void ShowStar()
    {
        Sprite[] marks = [stars_1, stars_2, stars_3];
        var best = GameDataManager.Instance.getLevelStars(thisLevel);
        // A level beyond the next to beat, or a count outside 0 to 3, leaves the marks untouched.
        if (thisLevel > GameDataManager.Instance.getCurrentLevelNum() || best < 0 || best > marks.Length) return;

        for (var i = 0; i < marks.Length; i++) marks[i].Show(i < best ? fullStar : emptyStar);
    }

    protected override void Start() => ShowStar();
}
