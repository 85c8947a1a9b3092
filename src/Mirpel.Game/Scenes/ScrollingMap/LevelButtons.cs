/*
 * Creates a button for each level of a region and sets up its looks, animations and stars. The
 * public Build walks the region's levels and places each one; the private Build assembles a
 * button, with ButtonSprite taking the pictures and the press, and Stars adding the three stars.
 * The node tree matters: the clips address "Look" and "Ripple" by name, so those children must
 * keep their names.
 */
namespace Mirpel.Game;

/// <summary>The level buttons of one region of the scrolling map.</summary>
static class LevelButtons
{
    const string EmptyStar = "icons/star-grey";
    const string Locked = "map/buttons/locked";

    /// <summary>
    /// Look ends at the scale it began with, and Ripple is transparent at both ends, so neither
    /// jumps visibly when the loop restarts.
    /// </summary>
    static readonly AnimationClip Normal = new AnimationClip("Normal", 1.3f, loops: true)
        .Scale("Look", (0, 1.08f, 1.08f), (0.5f, 1.16f, 1.16f), (1, 1.08f, 1.08f))
        .Scale("Ripple", (0, 0.7f, 0.7f), (1, 1.5f, 1.5f))
        .Fade("Ripple", (0, 0), (0.2f, 1), (1, 0));

    /// <summary>
    /// Squashes wide and flat, springs back tall and narrow, and settles at 1.
    /// </summary>
    static readonly AnimationClip Pressed = new AnimationClip("Pressed", 0.45f)
        .Scale("Look", (0, 1, 1), (0.25f, 1.2f, 0.85f), (0.6f, 0.94f, 1.14f), (1, 1, 1));

    public static void Build(Node row, RegionRoute route, MapParts parts)
    {
        // Both ends are included. Going down makes the lower levels later children of the row.
        for (var level = route.Region.LastLevel; level >= route.FirstLevel; level--)
        {
            var place = route.PlaceOf(level);
            Build(row.Child($"{level}", place.X, route.Bottom + place.Y), level, parts);
        }
    }

    static void Build(Node node, int level, MapParts parts)
    {
        // Read once per build: the outline colour and the return to Normal below don't follow a
        // later change of the current level.
        var isCurrent = level == GameDataManager.Instance.getCurrentLevelNum();
        var ripple = node.Child("Ripple");
        // Only the Normal clip fades the ring in, so without it the ring stays unseen.
        ripple.Alpha = 0;
        ripple.Sprite("effects/ring", 0, -2, 104, 86);

        var number = TextStyles.White(23, isCurrent ? Hue.Green : Hue.Pink) with { OutlineWidth = 0.11f };
        var face = node.Child("Face");
        var look = face.Child("Look");
        var animator = node.Add(new Animator(Normal, Pressed).On("Normal", "Normal").On("Pressed", "Pressed"));
        // On the current level the pulse resumes after a press; the other buttons stay at the end
        // of Pressed.
        if (isCurrent) animator.After("Pressed", "Normal");

        var button = node.Add(new ButtonSprite(parts)
        {
            thisLevelNum = level,
            bg = look.Sprite(Locked),
            fullbg = "map/buttons/passed",
            emptybg = Locked,
            currentBg = "map/buttons/current",
            label = look.Label($"{level}", number, 0, 5, maxWidth: 40),
            stars = Stars(look.Child("Stars", y: -28), level),
            BtnAnim = animator,
        });
        node.Add(new HitArea(70, 68));
        node.Add(new Button(button.openPlayPanel) { Face = face });
    }

    /// <summary>
    /// The initializer runs in written order, so the middle star is added last. It is 27 wide and
    /// overlaps its neighbours, 24 wide at 21 to either side, by 4.5.
    /// </summary>
    static Node Stars(Node node, int level)
    {
        node.Add(new ScoreStarFromMemory
        {
            thisLevel = level,
            fullStar = "icons/star",
            emptyStar = EmptyStar,
            stars_1 = node.Sprite(EmptyStar, -21, 4, 24, 24),
            stars_3 = node.Sprite(EmptyStar, 21, 4, 24, 24),
            stars_2 = node.Sprite(EmptyStar, 0, -1, 27, 27),
        });
        return node;
    }
}
