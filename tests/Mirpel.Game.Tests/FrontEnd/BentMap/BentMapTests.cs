using System.Drawing;

namespace Mirpel.Game.Tests;

public sealed class BentMapTests
{
    const int Last = Commondata.GameTotalLevelNumber;

    static Camera Camera => Scene.Current.Root.Find("Main Camera")!.Require<Camera>();

    static Node World => Scene.Current.Root.Find("LevelSceneMap")!;

    /// <summary>At eight notches a frame the camera outruns the lead within which segments load ahead of it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void Travelling_to_the_last_level_and_back_always_finds_the_ground_and_the_buttons_in_view_ready(float speed)
    {
        using var game = MapVisit.Start(passed: 0, map: SceneNames.BentMap);
        var (camera, world) = (Camera, World);
        var (first, last) = (world.Find("Start")!.Z, world.Find("End")!.Z);
        var mostLoaded = 0;

        foreach (var (notches, end) in ((float, Func<bool>)[])[(speed, () => camera.Node.Z >= last),
            (-speed, () => camera.Node.Z <= first)])
        {
            for (var frame = 0; !end(); frame++)
            {
                Assert.True(frame < 400, "The camera does not reach the end of the world.");
                game.Pointer.TurnWheel(App.ViewSize / 2, notches);
                var loaded = Loaded(world);
                foreach (var z in GroundInView(camera))
                    Assert.True(loaded.Any(segment => segment.Near <= z && z <= segment.Far),
                        $"No ground at {z:0.0} with the camera at {camera.Node.Z:0.0}.");
                foreach (var button in ButtonsInView(world))
                {
                    Assert.True(button.locked0.Active != button.unLocked0.Active,
                        $"Level {button.Node.Name} is drawn both locked and open.");
                    Assert.True(StarsOf(button).Count(star => star.Active) <= 3,
                        $"Level {button.Node.Name} shows full and empty stars.");
                }
                mostLoaded = Math.Max(mostLoaded, loaded.Length);
            }
        }

        Assert.InRange(mostLoaded, 2, 4);
    }

    /// <summary>And every button whose number is seen shows its stars too, on the far pads as on the near ones.</summary>
    [Fact]
    public void On_the_way_from_the_first_level_to_the_last_no_button_mark_covers_another()
    {
        // Every level passed, so that every button shows its number and its stars.
        using var game = MapVisit.Start(passed: Commondata.GameTotalLevelNumber, map: SceneNames.BentMap);
        var (camera, world) = (Camera, World);
        camera.Node.Require<ButtonClickScript>().MoveTo(world.Find("Start")!.Z);
        var marks = Scene.Current.Interface.Find("LevelMarks")!;
        var checkedViews = 0;

        for (var frame = 0; camera.Node.Z < world.Find("End")!.Z; frame++)
        {
            Assert.True(frame < 800, "The camera does not reach the end of the world.");
            game.Pointer.TurnWheel(App.ViewSize / 2, 0.5f);
            var (numbers, stars) = (Shown(marks, "Numbers", NumberBox).ToArray(), Shown(marks, "Stars", StarsBox).ToArray());
            // A pad going under the camera takes its stars, which lie before it, out of sight first.
            var passing = world.All<ButtonControl>().Where(button => button.Node.IsShown)
                .Where(button => BentSight.Depth(camera, button.Node.Find("Stars")!.Position) <= camera.Near)
                .Select(button => int.Parse(button.Node.Name));
            var starless = numbers.Select(number => number.Level).Except(stars.Select(row => row.Level)).Except(passing);
            Assert.True(!starless.Any(), $"{string.Join(", ", starless)} show no stars with the camera at {camera.Node.Z:0.0}.");
            var shown = numbers.Concat(stars).ToArray();
            foreach (var (level, box) in shown)
                foreach (var (other, otherBox) in shown)
                    Assert.False(level != other && box.IntersectsWith(otherBox),
                        $"The marks of {level} and {other} cover each other with the camera at {camera.Node.Z:0.0}.");
            checkedViews++;
        }

        Assert.True(checkedViews > 100);
    }

    [Fact]
    public void A_padlock_stands_whole_on_a_near_pad_shrinks_deeper_on_and_is_gone_from_the_far_ones()
    {
        using var game = MapVisit.Start(passed: 0, map: SceneNames.BentMap);
        var (camera, world) = (Camera, World);
        var (near, far) = (0, 0);

        for (var level = 20; level <= 200; level += 45)
        {
            camera.Node.Require<ButtonClickScript>().MoveTo(BentRoute.PlaceOf(level).Z);
            game.Step(3);
            var locks = ButtonsInView(world).Where(button => button.locked0.IsShown)
                .Select(button => (Depth: BentSight.Depth(camera, button.Node.Position), Lock: button.locked0.Find("Lock")!))
                .OrderBy(seen => seen.Depth).ToArray();
            foreach (var (_, padlock) in locks.Where(seen => seen.Depth is > 0 and < 15))
                Assert.Equal((true, Vector3.One), (padlock.Active, padlock.LocalScale));
            Assert.All(locks.Where(seen => seen.Depth > 27), seen => Assert.False(seen.Lock.Active));
            near += locks.Count(seen => seen.Depth is > 0 and < 15);
            far += locks.Count(seen => seen.Depth > 27);

            // Deeper, a lock is never larger than a nearer one, and it always stands on its pad.
            var shown = locks.Where(seen => seen.Lock.Active).Select(seen => seen.Lock).ToArray();
            var sizes = shown.Select(padlock => padlock.LocalScale.Y).ToArray();
            Assert.True(sizes.Zip(sizes.Skip(1)).All(pair => pair.First >= pair.Second),
                $"Locks grow with depth: {string.Join(", ", sizes)}.");
            Assert.All(shown, padlock => Assert.Equal(BentButtons.PadHeight, padlock.LocalPosition.Y));
        }

        Assert.True(near > 0 && far > 0, $"The views show {near} near and {far} far locked pads.");
    }

    /// <summary>
    /// A lock whose number has faded out has nothing left to tell it from the next. Numbers are drawn over all the world: on
    /// a whole lock a number stands before what is behind it, as its lock does, but once the lock shrinks the number lies on
    /// whatever is behind, and on a bend that puts the next pad right behind it, reads as that pad's.
    /// </summary>
    [Fact]
    public void On_the_way_from_the_first_level_to_the_last_no_unnumbered_padlock_nor_number_off_its_lock_stands_in_others_marks()
    {
        using var game = MapVisit.Start(passed: 0, map: SceneNames.BentMap);
        var (camera, world) = (Camera, World);
        camera.Node.Require<ButtonClickScript>().MoveTo(world.Find("Start")!.Z);
        var (farPads, shrinkingNumbered) = (0, 0);

        for (var frame = 0; camera.Node.Z < world.Find("End")!.Z; frame++)
        {
            Assert.True(frame < 800, "The camera does not reach the end of the world.");
            game.Pointer.TurnWheel(App.ViewSize / 2, 0.5f);
            var pads = ButtonsInView(world).Where(button => button.locked0.IsShown).ToArray();
            farPads += pads.Count(button => button.level_numtext.Node.Parent!.Alpha == 0);
            var seen = pads.Select(button => (Level: button.Node.Name, Marks: LockedPadMarks(camera, button))).ToArray();
            shrinkingNumbered += seen.Count(pad => pad.Marks.Lock.Length > 0 && !pad.Marks.Whole && pad.Marks.Number is not null);
            for (var i = 0; i < seen.Length; i++)
            {
                for (var j = i + 1; j < seen.Length; j++)
                {
                    var (one, other) = (seen[i].Marks, seen[j].Marks);
                    static bool Covers((Rect[] Lock, Rect? Number, bool Whole) pad, Rect[] boxes) =>
                        !pad.Whole && pad.Number is { } number && boxes.Any(number.Overlaps);
                    var locksMeet = (one.Number is null || other.Number is null)
                        && one.Lock.Any(box => other.Lock.Any(box.Overlaps));
                    Assert.False(locksMeet || Covers(one, [.. other.Lock, .. other.Number is { } b ? [b] : Array.Empty<Rect>()])
                        || Covers(other, [.. one.Lock, .. one.Number is { } a ? [a] : Array.Empty<Rect>()]),
                        $"The padlocks or numbers of {seen[i].Level} and {seen[j].Level} stand in each other "
                        + $"with the camera at {camera.Node.Z:0.0}.");
                }
            }
        }

        Assert.True(farPads > 100 && shrinkingNumbered > 100,
            $"The views show {farPads} locked pads past their numbers and {shrinkingNumbered} shrinking locks with numbers.");
    }

    /// <summary>The road's middle is 2.1 units wide and a pad's rim 0.72 in radius; even on the sharpest bends.</summary>
    [Fact]
    public void By_every_level_the_waiting_cat_stands_on_the_road_and_off_the_button()
    {
        using var game = MapVisit.Start(passed: 0, map: SceneNames.BentMap);
        var places = World.Find("Marker")!.Require<TitlePath>().path;

        for (var level = 1; level <= Commondata.GameTotalLevelNumber; level++)
        {
            var (cat, pad) = (places[level - 1], BentRoute.PlaceOf(level));
            Assert.InRange(MathF.Abs(cat.X - BentRoute.PathX(cat.Z)), 0, 1.05f + 1e-3f);
            Assert.InRange(Vector2.Distance(new(cat.X, cat.Z), new(pad.X, pad.Z)), 0.9f, 1.3f);
        }
    }

    /// <summary>The numbers are drawn over the world, so the cat must stand clear of its own and of the next pad's.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    [InlineData(99)]
    [InlineData(159)]
    [InlineData(224)]
    [InlineData(Last)]
    public void No_number_is_drawn_over_the_waiting_cat(int passed)
    {
        using var game = MapVisit.Start(passed: passed, map: SceneNames.BentMap);
        var (camera, cat) = (Camera, World.Find("Marker")!);
        var numbers = Shown(Scene.Current.Interface.Find("LevelMarks")!, "Numbers", NumberBox).ToArray();

        // Its front paws, which stand out before it towards the camera, its chest and the top of its head.
        foreach (var part in (Vector3[])[new(0, 0.05f, -0.35f), new(0, 0.5f, -0.2f), new(0, 0.95f, 0)])
        {
            var point = BentSight.ViewPointOf(camera, cat.Position + part) - App.ViewSize / 2;
            Assert.DoesNotContain(numbers, number => number.Box.Contains(point.X, point.Y));
        }
    }

    [Theory]
    [InlineData(13, 5, "PanelPlay")]
    [InlineData(9, 5, "PanelPlay")]
    [InlineData(14, 5, null)]
    [InlineData(13, 0, "PanelHeart")]
    public void A_tap_on_a_drawn_open_button_presents_its_level_and_a_locked_one_does_nothing(int level, int lives, string? popup)
    {
        using var game = MapVisit.Start(passed: 12, prepare: hub => hub.setHeartNum(lives), map: SceneNames.BentMap);
        game.Pointer.Click(DrawnPointOf(level));
        game.RunFor(0.5f);

        Assert.Equal(popup, OpenPopup());
        if (popup == "PanelPlay") Assert.Equal(level, LevelNumbers.Chosen);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(119, 120)]
    [InlineData(Last, Last)]
    public void A_visit_opens_with_the_next_level_to_beat_in_view(int passed, int shown)
    {
        using var game = MapVisit.Start(passed: passed, map: SceneNames.BentMap);
        var point = DrawnPointOf(shown);

        Assert.InRange(point.X, 0, App.ViewSize.X);
        Assert.InRange(point.Y, App.ViewSize.Y * 0.2f, App.ViewSize.Y * 0.8f);
        Assert.InRange(Camera.Node.Z, World.Find("Start")!.Z, World.Find("End")!.Z);
    }

    /// <summary>Levels 1 to 4 are won with three, two, one and no star; 13 is the next to beat.</summary>
    [Theory]
    [InlineData(1, "open", 3)]
    [InlineData(2, "open", 2)]
    [InlineData(3, "open", 1)]
    [InlineData(4, "open", 0)]
    [InlineData(13, "current", null)]
    [InlineData(14, "locked", null)]
    public void A_button_shows_its_level_as_passed_current_or_locked_with_the_best_stars(int level, string look, int? stars)
    {
        using var game = MapVisit.Start(passed: 12, prepare: hub => hub.SetLevelStars(3, 0), map: SceneNames.BentMap);
        var button = World.Find($"{level}")!.Require<ButtonControl>();
        var row = button.Node.Find("Stars")!.Require<MapStarsControl>();
        Node[] full = [row.stars_1, row.stars_2, row.stars_3], empty = [row.stars_6, row.stars_5, row.stars_4];

        Assert.Equal(look == "locked", button.locked0.Active);
        Assert.Equal(look != "locked", button.unLocked0.Active);
        Assert.Equal(look == "current", button.currentLevelMark.Active);
        // A locked pad keeps its number, in grey; only the coloured face over it goes.
        Assert.Equal(($"{level}", true), (button.level_numtext.Text, button.level_numtext.Node.IsShown));
        Assert.Equal(look != "locked", button.level_txt.Require<BentOverlay>().Shown.IsShown);
        Assert.Equal(stars is not null, row.bg.Active);
        Assert.Equal(stars ?? 0, full.Count(star => star.Active));
        Assert.Equal(stars is { } best ? 3 - best : 0, empty.Count(star => star.Active));
        Assert.Equal(stars ?? 0, full.TakeWhile(star => star.Active).Count());
    }

    [Fact]
    public void A_tap_follows_the_bent_picture_and_not_the_straight_one()
    {
        using var game = MapVisit.Start(passed: 60, map: SceneNames.BentMap);
        game.Pointer.TurnWheel(App.ViewSize / 2, -7);
        var (drawn, straight) = (DrawnPointOf(61), Camera.WorldToView(ButtonTop(61)));
        Assert.True(Vector2.Distance(drawn, straight) > 40, "The bend hardly moves the button: the test shows nothing.");

        game.Pointer.Click(straight);
        game.RunFor(0.5f);
        Assert.False(OpenPopup() == "PanelPlay" && LevelNumbers.Chosen == 61);

        if (OpenPopup() is not null) game.PressBack();
        game.Pointer.Click(drawn);
        game.RunFor(0.5f);
        Assert.Equal(("PanelPlay", 61), (OpenPopup(), LevelNumbers.Chosen));
    }

    [Fact]
    public void A_drag_that_ends_on_a_button_moves_the_world_and_picks_nothing()
    {
        using var game = MapVisit.Start(passed: 12, map: SceneNames.BentMap);
        var before = Camera.Node.Z;
        var button = DrawnPointOf(12);
        game.Pointer.Drag(button + new Vector2(0, 120), button, frames: 10);
        game.RunFor(0.5f);

        Assert.True(Camera.Node.Z > before + 2, "Drawing the ground towards the player carries the camera on.");
        Assert.Null(OpenPopup());
    }

    /// <summary>
    /// An older save may hold the number after the last level as the chosen one; with every level passed the cat stays on the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(9, 9, true, 9, 10)]
    [InlineData(8, 8, false, 9, 9)]
    [InlineData(8, 8, true, 8, 9)]
    [InlineData(10, 10, false, 10, 11)]
    [InlineData(11, 11, false, 12, 12)]
    [InlineData(Last - 1, Last - 1, true, Last - 1, Last)]
    [InlineData(Last, Last + 1, true, Last, Last)]
    public void The_cat_walks_on_after_a_newly_won_level_unless_an_introduction_holds_it(
        int passed, int chosen, bool introductionsSeen, int startsAt, int endsAt)
    {
        using var game = MapVisit.Start(passed: passed, map: SceneNames.BentMap, prepare: hub =>
        {
            hub.setLevelNumber(chosen);
            hub.ChangeLevelLSpin(introductionsSeen);
            hub.ChangeLevelLSnow(introductionsSeen);
            hub.ChangeLevelLCookit(introductionsSeen);
            TitlePath.isMoved = true;
        });
        var marker = World.Find("Marker")!;
        var path = marker.Require<TitlePath>().path;

        Assert.True(Vector3.Distance(marker.LocalPosition, path[startsAt - 1]) < 0.5f);
        game.RunFor(2);
        Assert.True(Vector3.Distance(marker.LocalPosition, path[endsAt - 1]) < 0.01f);
        Assert.False(TitlePath.isMoved);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(23, 1)]
    [InlineData(24, 2)]
    [InlineData(195, 11)]
    [InlineData(196, 12)]
    [InlineData(236, 12)]
    public void A_visit_opens_with_the_segment_of_the_next_level_and_the_one_after(int next, int lower) =>
        Assert.Equal((lower, lower + 1), LevelSceneLoadingMap.FirstSegments(next));

    /// <summary>
    /// The marks of a kind that are drawn more than faintly, with the screen box of each, a little inside its edges.
    /// </summary>
    static IEnumerable<(int Level, RectangleF Box)> Shown(Node marks, string kind, Func<Node, Vector2> size) =>
        marks.Find(kind)!.Children.Where(mark => mark.IsShown && mark.Alpha >= 0.2f).Select(mark =>
        {
            const float Inside = 0.85f;

            var extent = size(mark) * mark.LocalScale.X * Inside;
            var centre = new Vector2(mark.LocalPosition.X, mark.LocalPosition.Y);
            return (int.Parse(mark.Name), new RectangleF(centre.X - extent.X / 2, centre.Y - extent.Y / 2, extent.X, extent.Y));
        });

    /// <summary>Where a padlock's body and its shackle are seen, each as a box round its corners.</summary>
    static Rect[] PadlockBoxes(Camera camera, Node padlock)
    {
        // The body is 0.86 wide, 0.8 high and 0.24 deep, and the shackle rises to 1.22 over its foot, 0.58 wide.
        (Vector3 Low, Vector3 High)[] parts = [(new(-0.43f, 0, -0.12f), new(0.43f, 0.8f, 0.12f)),
            (new(-0.33f, 0.75f, -0.04f), new(0.33f, 1.26f, 0.04f))];
        return [.. parts.Select(part =>
        {
            var corners = Enumerable.Range(0, 8).Select(corner => BentSight.ViewPointOf(camera, padlock.ToWorld(new(
                (corner & 1) == 0 ? part.Low.X : part.High.X, (corner & 2) == 0 ? part.Low.Y : part.High.Y,
                (corner & 4) == 0 ? part.Low.Z : part.High.Z)))).ToArray();
            return new Rect(new(corners.Min(point => point.X), corners.Min(point => point.Y)),
                new(corners.Max(point => point.X), corners.Max(point => point.Y)));
        })];
    }

    /// <summary>
    /// What a locked pad shows over itself: its padlock, body and shackle, whether that is whole, and its number unless that has
    /// faded.
    /// </summary>
    static (Rect[] Lock, Rect? Number, bool Whole) LockedPadMarks(Camera camera, ButtonControl button)
    {
        var padlock = button.locked0.Find("Lock")!;
        var number = button.level_numtext.Node.Parent!;
        // A lock shrunk under a unit across is not seen.
        Rect[] lockBoxes = padlock.IsShown ? [.. PadlockBoxes(camera, padlock).Where(box => box.Size.X >= 1)] : [];
        var whole = padlock.IsShown && padlock.LocalScale == Vector3.One;
        if (!number.IsShown || number.Alpha < 0.2f) return (lockBoxes, null, whole);

        // A little inside the number's box, which holds the outline and some room round the digits.
        var extent = NumberBox(number) * number.LocalScale.X * 0.85f;
        var centre = new Vector2(number.LocalPosition.X, number.LocalPosition.Y) + App.ViewSize / 2;
        return (lockBoxes, new Rect(centre - extent / 2, centre + extent / 2), whole);
    }

    static Vector2 NumberBox(Node mark) => mark.All<Label>().Single().Size;

    /// <summary>Spans the stars of the row, which stand side by side about its middle, and shrink on a far pad.</summary>
    static Vector2 StarsBox(Node mark)
    {
        var stars = mark.All<Sprite>().Where(star => star.Node.IsShown).ToArray();
        var (left, right) = (stars.Min(star => star.Node.LocalPosition.X - star.Size.X / 2),
            stars.Max(star => star.Node.LocalPosition.X + star.Size.X / 2));
        return new Vector2(right - left, stars.Max(star => star.Size.Y)) * mark.Find("Row")!.LocalScale.X;
    }

    static LevelMapController[] Loaded(Node world) =>
        [.. world.Children.Where(child => child.Name.EndsWith("(Clone)") && !child.IsGone)
            .Select(child => child.Require<LevelMapController>())];

    static Node[] StarsOf(ButtonControl button)
    {
        var row = button.Node.Find("Stars")!.Require<MapStarsControl>();
        return [row.stars_1, row.stars_2, row.stars_3, row.stars_4, row.stars_5, row.stars_6];
    }

    static IEnumerable<ButtonControl> ButtonsInView(Node world)
    {
        var (near, far) = world.Require<LevelSceneLoadingMap>().SeenStretch();
        return world.All<ButtonControl>()
            .Where(button => button.Node.IsShown && button.Node.Position.Z >= near && button.Node.Position.Z <= far);
    }

    /// <summary>The depths of the ground that the picture shows down the middle and the sides of the view.</summary>
    static IEnumerable<float> GroundInView(Camera camera)
    {
        for (var x = 0f; x <= App.ViewSize.X; x += App.ViewSize.X / 2)
            for (var y = 0f; y <= App.ViewSize.Y; y += 50)
                if (GroundUnder(camera, new(x, y)) is { } z) yield return z;
    }

    /// <summary>
    /// Walks out along the ray through a view point, taking each place back through the bend, until it meets the ground.
    /// </summary>
    static float? GroundUnder(Camera camera, Vector2 point)
    {
        const float Step = 1;

        var ray = camera.RayThrough(point);
        var before = ray.Origin;
        for (var distance = Step; distance < 250; distance += Step)
        {
            var world = BentSight.Unbent(camera, ray.At(distance));
            if (world.Y <= 0) return float.Lerp(before.Z, world.Z, before.Y / (before.Y - world.Y));
            before = world;
        }
        return null;
    }

    static Vector3 ButtonTop(int level) => BentRoute.PlaceOf(level) + new Vector3(0, BentButtons.PadHeight, 0);

    static Vector2 DrawnPointOf(int level) => BentSight.ViewPointOf(Camera, ButtonTop(level));

    static string? OpenPopup() =>
        HeadlessRun.Shown("UI Root").Single().All<Dialog>().SingleOrDefault(d => d.IsRunning)?.Node.Name;
}
