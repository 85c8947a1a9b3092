namespace Mirpel.Game;

/// <summary>The banner that sweeps in with the level's goals, and makes way soon after play has begun.</summary>
static class IntroBanner
{
    const float Depth = -200;
    const float Offscreen = 36;
    const float LingerSeconds = 0.9f;
    const float LeaveSeconds = 0.35f;
    const float Pitch = 104;

    public static void Build(LevelParts parts)
    {
        var intro = parts.Intro = parts.Hud.introBanner = parts.InWorld("Intro", Depth);
        intro.X = -Offscreen;
        intro.Sprite("level/banner", 0, 0, 640, 190);
        var heading = intro.Ribbon("", 0, 86, 210).Node.Parent!;
        heading.LevelTitle(TextStyles.White(31, Hue.Pink), parts.Level);
        intro.Label(Limit(parts.Goals), TextStyles.Brown(21), 0, -48, 440);

        var slide = intro.Add(new MoveMe(parts.Hud, parts.Goals));
        slide.Entering += () =>
        {
            AddGoals(intro, parts.Hud);
            Sfx.Play("level/start");
        };
        // A tutorial's first step needs the board, and waits for the banner to be gone: it would show through the holes.
        slide.Arrived += () => intro.MoveLocalTo(Offscreen, intro.Y, LeaveSeconds).Eased(Ease.InBack)
            .Delayed(Guidedata.guide_state ? 0 : LingerSeconds).Then(() => intro.Active = false);
    }

    static string Limit(WinningConditions goals) =>
        goals.isMaxMovesGame ? $"Collect them in {goals.allowedMoves} moves!"
        : goals.isTimerGame ? $"Collect them in {goals.TimeGiven} seconds!"
        : "Collect them all!";

    static void AddGoals(Node intro, GameUIManager gum)
    {
        foreach (var (i, goal) in gum.typeList.Index())
        {
            var entry = intro.Child("Target", Pitch * (i - (gum.typeList.Count - 1) / 2f), 10);
            entry.Icon(gum.PictureOf(goal), -6, 2, 68);
            entry.Label($"{goal.Count}", TextStyles.White(28), 24, -20, 56);
        }
    }
}
