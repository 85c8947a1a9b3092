/*
 * Tests the things in the home apart from the player's cats: food pot, ball, toy animals, speaker,
 * camera, anchored nodes and the strays of the intro. Most tests act through the scripted pointer
 * in a TestRoom; the anchor test needs just a HeadlessRun with a camera, and the intro test starts
 * the home scene as a TestGame. Game time is advanced by hand, and many of the durations sit close
 * to a limit of the behaviour under test.
 */
using Mirpel.Rig;

namespace Mirpel.Game.Tests;

public sealed class HomePropsTests
{
    [Fact]
    public void Taps_fill_the_pot_from_the_stock_up_to_three_portions()
    {
        using var room = new TestRoom(cats: 0, hub => (hub.CatFood, hub.CatPotFoodCount) = (5, 1));

        // The pot goes from 1 to 3 with the first two taps and the stock from 5 to 3. The third
        // tap finds the pot full, so it takes no food and isn't counted as feeding.
        for (var tap = 0; tap < 3; tap++) room.Pointer.Click("FoodPot");

        Assert.Equal((3, 3, 2), (room.Hub.CatPotFoodCount, room.Hub.CatFood, App.Settings.GetInt("FeedCatCount")));
        Assert.All(room.Home.FoodPotControl.Food, portion => Assert.True(portion.Active));
        Assert.False(room.Home.HaveClickMove);
    }

    [Fact]
    public void Carrying_the_pot_or_sliding_off_it_pours_nothing_and_ends_a_meal()
    {
        using var room = new TestRoom(cats: 1, TestRoom.Needs(strength: 0, portions: 1));
        var pot = room.Home.EatingPoint;
        room.Hub.CatFood = 5;
        var point = ScriptedPointer.PointOf(pot);
        room.Pointer.Press(point);
        // The pointer slides 70 pixels off the pot and returns before it is released. Ending on
        // the pot isn't enough to make this a tap, so nothing is poured.
        room.Pointer.MoveTo(point - new Vector2(0, 70));
        room.Pointer.MoveTo(point);
        room.Pointer.Release();
        room.RunUntil(() => room.Home.CatsEating.Count == 1);

        room.Pointer.Press(point);
        // Holding the pot ends the meal before the pot has been moved at all, which is why the
        // check comes ahead of MoveTo.
        room.RunFor(1.2f);
        Assert.Empty(room.Home.CatsEating);
        room.Pointer.MoveTo(point - new Vector2(150, 0));
        room.Pointer.Release();
        room.RunFor(0.6f);

        Assert.True(pot.X < RoomPlan.Pot.X - 1 && pot.Y == 0 && CameraInDoorController.main.Enabled);
        // One portion and a stock of 5 are the starting values: neither gesture poured, and the
        // interrupted meal used nothing up.
        Assert.Equal((1, 5), (room.Home.FoodCount, room.Hub.CatFood));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.9f, true)]
    public void Only_a_hold_lifts_the_ball_and_it_falls_back_to_the_floor(float seconds, bool lifted)
    {
        using var room = new TestRoom(cats: 0);
        var ball = room.Home.MoveBall;

        room.Pointer.Press(ScriptedPointer.PointOf(ball));
        room.RunFor(seconds);
        // One flag stands for both the state and the height, so a short press must leave the ball
        // unmarked and also down.
        Assert.Equal((lifted, lifted), (room.Home.IsMoveBall, ball.Y > 0.9f));

        room.Pointer.Release();
        room.RunFor(5);
        // At rest the ball's position lies one radius above the floor.
        Assert.Equal(RoomPlan.BallRadius, ball.Y, 0.03f);
    }

    [Fact]
    public void Each_of_the_five_toy_animals_answers_a_tap_with_a_call_and_goes_back_to_idling()
    {
        using var room = new TestRoom(cats: 0);
        var toys = Scene.Current.Root.All<ToyAnimal>().ToList();
        Assert.Equal(5, toys.Count);

        foreach (var toy in toys)
        {
            // The total over all sounds is compared, so the test depends on some call being played
            // and not on which one.
            var before = room.Host.Speakers.Played.Values.Sum();
            LookAt(toy.Node);
            room.Pointer.Click(toy.Node);
            Assert.True(toy.Node.Require<Animator>().IsPlaying("click"), toy.Node.Name);
            Assert.True(room.Host.Speakers.Played.Values.Sum() > before, $"{toy.Node.Name} made no sound.");
            room.RunUntil(() => toy.Node.Require<Animator>().IsPlaying("idle"), 2);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_speaker_plays_by_itself_on_the_first_visit_only_and_whenever_it_is_pressed_while_sound_is_on(bool soundOn)
    {
        const string Tune = "home/speaker";
        var heard = soundOn ? 1 : 0;
        using var room = new TestRoom(cats: 0, hub => hub.ChangeSoundState(soundOn));
        // A tune that was never played may have no entry, and GetValueOrDefault turns that into 0.
        Assert.Equal(heard, room.Host.Speakers.Played.GetValueOrDefault(Tune));

        Scenes.Load(SceneNames.Home);
        room.Step(3);
        // Loading the scene again is the second visit. The count must not have grown, so the
        // speaker kept quiet this time.
        Assert.Equal(heard, room.Host.Speakers.Played.GetValueOrDefault(Tune));

        var speaker = Scene.Current.Root.Find("Speaker")!;
        LookAt(speaker);
        room.Pointer.Click(speaker);
        // With sound on, one play comes from the first visit and one from the press, which makes
        // 2. With sound off the sum stays 0.
        Assert.Equal(2 * heard, room.Host.Speakers.Played.GetValueOrDefault(Tune));
    }

    /// <summary>
    /// The clamp keeps the camera within its own bounds when a prop stands near the end of the
    /// room.
    /// </summary>
    static void LookAt(Node node) =>
        CameraInDoorController.main.Node.X = Math.Clamp(node.X, RoomPlan.CameraMinX, RoomPlan.CameraMaxX);

    [Fact]
    public void The_camera_pans_within_its_bounds_glides_and_returns_after_three_seconds()
    {
        using var room = new TestRoom(cats: 0);
        var camera = CameraInDoorController.main.Node;

        room.Pointer.Drag(new(400, 400), new(280, 400), frames: 6);
        var letGoAt = camera.X;
        // Stops just short of the three seconds after which the camera returns, so the movement
        // measured here is the glide after letting go.
        room.RunFor(2.9f);
        Assert.True(letGoAt > 1 && camera.X > letGoAt + 0.5f);

        // This drag starts the wait afresh. Its 380 pixels would carry the camera past the end, so
        // it has to stop at the upper bound.
        room.Pointer.Drag(new(400, 400), new(20, 400), frames: 10);
        room.RunFor(2.9f);
        Assert.InRange(camera.X, RoomPlan.CameraMaxX - 0.2f, RoomPlan.CameraMaxX);

        // 2.9 + 1.2 is 4.1 seconds since the release, enough for both the wait and the way back.
        room.RunFor(1.2f);
        Assert.Equal(RoomPlan.CameraPosition, camera.LocalPosition);
    }

    [Theory]
    [InlineData(AnchorMultiResolution.ScreenAnchor.BottomRight, 3.5f, -4)]
    [InlineData(AnchorMultiResolution.ScreenAnchor.TopLeft, -1.5f, 4)]
    [InlineData(AnchorMultiResolution.ScreenAnchor.Center, 1.5f, 1)]
    public void An_anchor_insets_from_its_edge_of_a_flat_camera(AnchorMultiResolution.ScreenAnchor anchor, float x, float y)
    {
        using var run = new HeadlessRun();
        Scene.Current.Root.Child("Camera", x: 1).Add(new Camera { HalfHeight = 5 });
        var pinned = Scene.Current.Root.Child("Pinned");
        pinned.Add(new AnchorMultiResolution { anchor = anchor, pixelInsetX = 40, pixelInsetY = 80 });

        run.Step();

        Assert.Equal(0, Vector3.Distance(new(x, y, 0), pinned.Position), 1e-4f);
    }

    [Fact]
    public void In_the_intro_the_strays_wander_and_blink_and_the_camera_ends_at_home()
    {
        using var game = new TestGame(SceneNames.Home);
        var camera = CameraInDoorController.main.Node;
        game.RunFor(1);
        Assert.NotEqual(RoomPlan.CameraPosition, camera.LocalPosition);

        foreach (var stray in Scene.Current.Root.All<StrayCat>().ToList())
        {
            var start = stray.Node.Position;
            // Walking and blinking are awaited one after the other for each stray, with generous
            // limits because neither comes at a fixed moment.
            game.RunUntil(() => Vector3.Distance(stray.Node.Position, start) > 0.3f, 120);
            game.RunUntil(() => stray.Node.Require<CatPuppet>().Eyes.Picture == CatPuppet.ShutEyes, 60);
            Assert.Equal(0, stray.Node.Y, 0.01f);
        }

        game.RunFor(10);
        Assert.Equal(RoomPlan.CameraPosition, camera.LocalPosition);
    }
}
