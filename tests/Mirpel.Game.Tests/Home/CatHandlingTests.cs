/*
 * Drives cats in a simulated room through a scripted pointer and checks selection, walking,
 * lifting, thought bubbles and removal. Each test builds its own TestRoom, acts with Pointer, Tap
 * or Hold, lets game time pass with RunFor or RunUntil, and then reads the state back from
 * room.Home, the cats and App.Settings. Where timing matters, the seconds that run between press,
 * release and assert are part of the test, so changing one can move the check to another phase.
 * The camera is a shared static, CameraInDoorController.main, and LookAt moves it sideways so that
 * a place can be tapped.
 */
namespace Mirpel.Game.Tests;

public sealed class CatHandlingTests
{
    static readonly Vector3 OpenFloor = new(-0.5f, 0, 1.8f);

    [Fact]
    public void A_tap_selects_one_cat_at_a_time_and_does_not_reach_the_floor_behind_it()
    {
        using var room = new TestRoom(cats: 2, TestRoom.Needs(energy: 50));
        var (first, second) = (room.Pose(0, -1, 0), room.Pose(1, 0.5f, 0));

        room.Pointer.Click(first.Node);
        room.Pointer.Click(second.Node);
        room.Pointer.Click(second.Node);

        // Both cats start at 50 and gain one per tap: 50 + 1 for the first and 50 + 2 for the
        // second, so a repeated tap still counts although that cat is already selected and stays
        // so.
        Assert.Equal(second.Node, room.Home.CatSelect);
        Assert.Equal((false, true), (first.SelectParticle.Active, second.SelectParticle.Active));
        Assert.Equal((51, 52), (first.CatEnergy.Value, second.CatEnergy.Value));
        Assert.False(room.Home.HaveClickTarget || room.Home.HaveClickMove);
    }

    [Fact]
    public void An_open_panel_keeps_taps_off_the_cats_the_pot_and_the_floor()
    {
        using var room = new TestRoom(cats: 1, hub => hub.CatFood = 50);
        var cat = room.Pose(0, -1, 0);
        room.Pointer.Click("Missions");

        room.Pointer.Click(cat.Node);
        room.Pointer.Click(room.Home.EatingPoint);
        room.Tap(OpenFloor);
        // The pause gives a tap that slipped through time to show an effect before the state is
        // read.
        room.RunFor(1);
        Assert.Equal((null, false, 0), (room.Home.CatSelect, room.Home.HaveClickMove, room.Hub.CatPotFoodCount));

        room.Pointer.Click("Panel_Mission/Close");
        room.RunFor(1);
        // The same tap that did nothing before now selects the cat, which proves that the panel
        // had blocked it and not a badly aimed point.
        room.Pointer.Click(cat.Node);
        Assert.Equal(cat.Node, room.Home.CatSelect);
    }

    [Fact]
    public void The_selected_cat_goes_to_every_seat_and_down_again()
    {
        using var room = new TestRoom(cats: 1);
        var (home, cat) = (room.Home, room.Cats[0]);
        Node[] seats = [.. home.ChairPoints, home.TablePoint, home.SofaPoint];
        // LookAt places the camera by hand, and an automatic return to its home position during a
        // long walk would undo that.
        CameraInDoorController.main.IsCanAutoMoveInitPosition = false;
        // Aims higher and further along z for the second chair. The offset applies to the tap
        // alone; the arrival check below still uses the chair's own position.
        var overTheTable = new Vector3(0, 0.6f, 0.3f);

        // The floor comes last, so the cat ends by climbing down from the sofa. Each round starts
        // where the previous one left the cat.
        foreach (var target in seats.Select(seat => seat.Position).Append(OpenFloor))
        {
            LookAt(cat.Node.Position);
            room.Pointer.Click(cat.Node);
            LookAt(target);
            room.Tap(target == home.ChairPoints[1].Position ? target + overTheTable : target);
            Assert.True(home.HaveClickTarget, $"The tap at {target} landed on {Input.PressedOn}.");

            // The selection is cleared when the walk is done, so null serves as the sign of
            // arrival.
            room.RunUntil(() => home.CatSelect is null);
            Assert.True(Vector3.Distance(cat.Node.Position, target) < 0.2f, $"{cat.Node.Position} is not {target}");
        }
    }

    [Fact]
    public void A_tap_on_the_floor_calls_two_cats_but_a_slow_press_or_a_drag_calls_none()
    {
        using var room = new TestRoom(cats: 4);
        var point = TestRoom.PointOf(new(-0.6f, 0, -2.2f));

        // Neither 10 pixels of movement nor a press of 0.26 seconds may count as a tap, and both
        // are checked by the one assert below.
        room.Pointer.Drag(point, point + new Vector2(10, 0));
        room.Pointer.Press(point);
        room.RunFor(0.26f);
        room.Pointer.Release();
        Assert.False(room.Home.HaveClickMove);

        room.Pointer.Click(point);
        room.RunFor(2);
        // Two of the four cats are under way while the click itself is already used up; MoveCount
        // then has to fall back to 0.
        Assert.Equal((2, false), (room.Home.MoveCount, room.Home.HaveClickMove));
        room.RunUntil(() => room.Home.MoveCount == 0);
    }

    [Fact]
    public void Lifting_an_eater_frees_its_place_keeps_the_portion_and_counts_one_drag()
    {
        using var room = new TestRoom(cats: 1, TestRoom.Needs(strength: 0, energy: 80, portions: 1));
        var cat = room.Cats[0];
        room.RunUntil(() => room.Home.CatsEating.Count == 1);
        // Read after the meal has begun, because the lift is expected to cost exactly 5 from this
        // value and energy may have changed on the way to the pot.
        var energy = cat.CatEnergy.Value;

        // Hold leaves the pointer pressed, so the cat hangs in the air and the camera stays locked
        // until Release.
        room.Hold(cat.Node, 0.6f);
        Assert.Equal(
            ("Drag1", energy - 5, false), (TestRoom.StateOf(cat), cat.CatEnergy.Value, CameraInDoorController.main.CanMove));
        Assert.Empty(room.Home.CatsEating);

        room.Pointer.MoveTo(new(240, 799));
        room.Pointer.Release();
        // Long enough for the fall to end; the cat then rests at the height of the sofa seat, not
        // on the floor.
        room.RunFor(0.65f);
        Assert.Equal(RoomPlan.SofaSeat.Size.Y, cat.Node.Position.Y, 0.01f);
        // The pot still has its one portion, since the meal was broken off, and the whole lift
        // adds one to the stored drag count.
        Assert.Equal((1, 1), (room.Home.FoodCount, App.Settings.GetInt("DragCatCount")));
        Assert.True(cat.AIControl.Enabled && CameraInDoorController.main.CanMove && room.Home.CatSelect is null);
    }

    [Fact]
    public void A_cat_gets_up_even_if_the_next_is_lifted_while_it_falls()
    {
        using var room = new TestRoom(cats: 2);
        var (first, second) = (room.Pose(0, -1, 0), room.Pose(1, 0.5f, 0));

        room.Hold(first.Node, 0.6f);
        room.Pointer.Release();
        // The second hold spans the time in which the first cat lands. It isn't released, so the
        // second cat must still be in its drag state at the end.
        room.Hold(second.Node, 1);

        Assert.True(first.AIControl.Enabled);
        Assert.Equal("Drag1", TestRoom.StateOf(second));
    }

    [Fact]
    public void Bubbles_keep_to_their_limit_and_a_tapped_one_stays_open_for_longer()
    {
        using var room = new TestRoom(cats: 4);
        var cats = Enumerable.Range(0, 4).Select(id => room.Pose(id, id - 2, -0.2f)).ToList();
        // The first cat is asked twice. If the repeat took up a place of its own, the limit of
        // three would be reached early and the third cat would stay without a bubble.
        foreach (var cat in cats.Prepend(cats[0])) cat.ShowPromptBubble((int)Thought.Words);
        Assert.Equal([true, true, true, false], cats.Select(cat => cat.PanelBubble.Node.Active));

        room.RunFor(5);
        room.Pointer.Click(cats[1].PanelBubble.Button);
        // Eleven seconds after opening, the untapped bubbles have closed and the one tapped at
        // five seconds is left.
        room.RunFor(6);
        Assert.Equal(1, room.Home.CurrentPromptNumber);
        Assert.Contains(room.Texts, room.Home.PromptContent.Contains);

        room.RunFor(0.5f);
        // By now the tapped bubble has closed too, and 99 opens none, so a count of 0 covers both.
        cats[3].ShowPromptBubble(99);
        Assert.Equal(0, room.Home.CurrentPromptNumber);
    }

    [Fact]
    public void A_cat_that_is_taken_out_of_the_room_holds_nothing_and_comes_back_on_a_spawn_point()
    {
        using var room = new TestRoom(cats: 1, TestRoom.Needs(energy: 0));
        var (home, cat) = (room.Home, room.Cats[0]);
        // With no energy the cat goes to sleep by itself. The tap and the bubble then add a
        // selection and a prompt, so that hiding it has all three to release.
        room.RunUntil(() => home.CatsSleepinmg.Count == 1);
        LookAt(cat.Node.Position);
        room.Pointer.Click(cat.Node);
        cat.ShowPromptBubble(0);

        home.HideCatWithID(0);
        Assert.Equal((0, 0, null), (home.CatsSleepinmg.Count, home.CurrentPromptNumber, home.CatSelect));

        home.ShowCatWithID(0);
        Assert.Contains(home.CatsRandPos, point => point.Position == cat.Node.Position);
        Assert.False(cat.PanelBubble.Node.IsShown || cat.SelectParticle.IsShown || cat.SleepParticle.IsShown);
    }

    static void LookAt(Vector3 place) => CameraInDoorController.main.Node.X = place.X;
}
