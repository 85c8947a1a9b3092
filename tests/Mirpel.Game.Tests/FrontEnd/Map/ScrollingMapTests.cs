/*
 * Tests the scrolling map: which segments are loaded, how wheel and drag move the view, how the
 * level buttons look and respond, and where the marker stands. The tests read the live scene
 * through View, Buttons and Loaded, which search again at each use and so stay valid when a
 * segment or the whole map is reloaded. An offset of MaxOffset shows the first levels, and 0 the
 * last. The marker's walk depends on Commondata.AvatarCanMove, which must be set before the map
 * opens.
 */
using System.Globalization;
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class ScrollingMapTests
{
    /// <summary>
    /// The number of button rows that the whole map is divided into.
    /// </summary>
    const int Regions = 10;

    static ScrollView View => Scene.Current.Interface.Find("Map")!.Require<ScrollView>();

    static Node Buttons => Scene.Current.Interface.Find("Buttons")!;

    /// <summary>The loaded buttons objects, each with the levels of its buttons.</summary>
    static Dictionary<string, int[]> Loaded => Buttons.Children.ToDictionary(
        row => row.Name, row => row.Children.Select(button => int.Parse(button.Name, CultureInfo.InvariantCulture)).ToArray());

    [Fact]
    public void The_wheel_carries_the_view_over_every_level_with_only_the_segments_near_the_screen_loaded()
    {
        using var game = MapVisit.Start(passed: 0);
        Assert.Equal(View.MaxOffset, View.Offset);
        Assert.Equal(["Button0(Clone)", "Button1(Clone)"], Loaded.Keys.Order());

        var seen = new Dictionary<int, string>();
        var mostLoaded = 0;
        // The loop ends only when the wheel has brought the view to offset 0, so it relies on each
        // turn making headway.
        while (View.Offset > 0)
        {
            game.Pointer.TurnWheel(ScriptedPointer.PointOf(View.Node), 6);
            game.RunFor(0.4f);
            mostLoaded = Math.Max(mostLoaded, Loaded.Count);
            foreach (var (row, levels) in Loaded)
                foreach (var level in levels)
                    Assert.Equal(row, seen.TryAdd(level, row) ? row : seen[level]);
        }

        Assert.Equal(Enumerable.Range(1, Commondata.GameTotalLevelNumber), seen.Keys.Order());
        Assert.Equal(Regions, seen.Values.Distinct().Count());
        Assert.InRange(mostLoaded, 2, 4);
        Assert.DoesNotContain("Button0(Clone)", Loaded.Keys);
        // The node of the first segment stays in place while its pictures are released, so the
        // children are checked and not the node.
        Assert.DoesNotContain(Scene.Current.Interface.Find("Segment0")!.Children, child => child.Name.StartsWith("Image"));
    }

    [Fact]
    public void A_drag_scrolls_the_map_but_not_while_a_popup_lies_over_it()
    {
        using var game = MapVisit.Start(passed: 60);
        var (start, middle) = (View.Offset, ScriptedPointer.PointOf(View.Node));
        game.Pointer.Drag(middle + new Vector2(0, -150), middle + new Vector2(0, 150), frames: 8);
        // The map may coast after the drag, and the offset is a sound reference only once it has
        // come to rest.
        game.RunFor(3);
        var dragged = View.Offset;
        Assert.True(MathF.Abs(dragged - start) > 100, $"The drag moved the map from {start} to {dragged}.");

        game.Press("Shop");
        game.Pointer.Drag(middle + new Vector2(0, 150), middle + new Vector2(0, -150), frames: 8);
        game.Pointer.TurnWheel(middle, 5);
        game.RunFor(1);
        // Both the drag the other way and the wheel must leave the map where it was.
        Assert.Equal(dragged, View.Offset, tolerance: 0.5f);
    }

    [Fact]
    public void Buttons_look_locked_current_or_passed_and_show_the_best_stars()
    {
        using var game = MapVisit.Start(passed: 22);

        // With 22 levels passed, 23 is the next to beat: it shows its stars, but none is won.
        // Level 24 is locked and has no stars to count.
        Assert.Equal(
            ["passed 3", "passed 2", "passed 1", "current 0", "locked"],
            new[] { 19, 20, 21, 23, 24 }.Select(level => Describe(Buttons.Find($"{level}")!)));
        Assert.Equal(View.Node.Position.Y - 70, Buttons.Find("23")!.Position.Y, tolerance: 1);

        static string Describe(Node button)
        {
            var look = button.Require<ButtonSprite>();
            var state = look.bg.Picture!.Name.Split('/')[^1];
            // A locked button hides its stars as a whole, so its picture name is the full
            // description.
            if (!look.stars.Active) return state;

            // A star that was not won has another picture, so counting nodes instead would give
            // the same number for each button.
            var stars = look.stars.All<Sprite>().Count(star => star.Picture!.Name == "icons/star");
            return $"{state} {stars}";
        }
    }

    [Theory]
    [InlineData(6, 1, null)]
    [InlineData(5, 1, "PanelPlay")]
    [InlineData(3, 1, "PanelPlay")]
    [InlineData(3, 0, "PanelHeart")]
    public void A_tapped_button_opens_the_popup_for_its_level_when_it_is_open_and_a_life_is_left(int level, int lives,
        string? popup)
    {
        using var game = MapVisit.Start(passed: 4, prepare: hub => hub.setHeartNum(lives));
        game.Pointer.Click($"Buttons/{level}");
        game.RunFor(0.3f);
        // The two popups differ in time: the lives panel is up after 0.3 seconds, while the level
        // popup must still be hidden then and appear by 0.7.
        Assert.Equal(popup == "PanelHeart", game.Shows("PanelHeart"));
        Assert.False(game.Shows("PanelPlay"));

        game.RunFor(0.4f);
        Assert.Equal(popup == "PanelPlay", game.Shows("PanelPlay"));
        if (popup == "PanelPlay") Assert.Contains($"{level}", MapVisit.TextsOf("PanelPlay/Title"));
    }

    /// <summary>Levels won from the home leave the level picked on the map's last visit far behind.</summary>
    [Fact]
    public void A_later_visit_opens_on_the_next_level_to_beat_and_the_marker_walks_there()
    {
        using var game = MapVisit.Start(passed: 5);
        game.Press("Buttons/5");
        game.Press("PanelPlay/Close");
        // The visit above left level 5 as the picked one; passing 45 levels now makes 46 the next.
        TestGame.PassLevels(game.Hub, 45);
        Commondata.AvatarCanMove = true;
        game.Open();

        Assert.Equal(View.Node.Position.Y - 70, Buttons.Find("46")!.Position.Y, tolerance: 1);
        var marker = Scene.Current.Interface.Find("Marker")!;
        Assert.Equal(PlaceOver(45), marker.LocalPosition.XY());
        game.RunFor(2);
        Assert.Equal(PlaceOver(46), marker.LocalPosition.XY());

        // Without leave to walk, the marker must stand over level 46 as soon as the map opens.
        Commondata.AvatarCanMove = false;
        game.Open();
        Assert.Equal(PlaceOver(46), Scene.Current.Interface.Find("Marker")!.LocalPosition.XY());
    }

    /// <summary>
    /// The last level has no successor, so there the marker stays where it is.
    /// </summary>
    [Theory]
    [InlineData(24, 25)]
    [InlineData(12, 13)]
    [InlineData(Commondata.GameTotalLevelNumber, Commondata.GameTotalLevelNumber)]
    public void After_a_win_the_marker_walks_on_even_into_the_next_region(int won, int reached)
    {
        using var game = MapVisit.Start(passed: won, prepare: _ =>
        {
            Commondata.AvatarCanMove = true;
            GameData.current_lv = won;
        });
        var marker = Scene.Current.Interface.Find("Marker")!;
        // Opening the map runs just three steps, so the marker has not left the level that was
        // won.
        Assert.Equal(PlaceOver(won), marker.LocalPosition.XY());

        game.RunFor(2);
        Assert.Equal(PlaceOver(reached), marker.LocalPosition.XY());
        // The permission is used up by the walk; otherwise the next visit would repeat it.
        Assert.False(Commondata.AvatarCanMove);
    }

    /// <summary>
    /// Looks the button up in the current scene, so its row must be loaded when this is called.
    /// </summary>
    static Vector2 PlaceOver(int level) => Buttons.Find($"{level}")!.LocalPosition.XY() + new Vector2(0, AvatarPath.Lift);
}
