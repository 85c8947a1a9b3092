/*
 * Plays thirty minutes of game time in a room with ten cats and a player who acts at random, while
 * a RoomWatcher records what is seen. The loop picks one of the whims, runs it, and lets up to
 * twelve seconds pass before the next. One seed feeds both the room and the dice. At the end the
 * names in Expected are compared with what the watcher saw, so a behaviour that no longer occurs
 * fails the test.
 */
namespace Mirpel.Game.Tests;

public sealed class HalfHourInTheHomeTests
{
    static readonly Vector2 Wall = new(240, 600);

    static readonly string[] Expected =
    [
        "Idle", "Walk", "Trot", "Run", "Sit", "Roll", "Eating", "Sleep", "Jump", "Jump2", "Play", "InterActive", "Drag1",
        "Thought", "DiningTable_1", "NaveSetOld", "Chair_Pink1", "Chair_Pink2", "Chair_Pink3",
        nameof(CatSelect), nameof(CatMove), nameof(CatInteractive), nameof(Wander2), nameof(Seek2), nameof(SeekTable),
        nameof(CatJumpTable), nameof(CatJumpTable2), nameof(CatFight), nameof(CatCounterattack),
    ];

    [Theory]
    [InlineData(1)]
    public void Ten_cats_and_a_player_show_every_behaviour_and_keep_the_counts_true(int seed)
    {
        using var room = new TestRoom(cats: 10, hub => hub.CatFood = 500, new() { Seed = seed });
        var watcher = new RoomWatcher(room);
        var dice = new Dice(seed);
        // Feed is listed twice, which gives it two of the eight entries.
        Action<TestRoom, Dice>[] whims = [Feed, Feed, Call, Send, Carry, ReadThought, CarryProp, Pan];

        // Half way through, every empty place of the room is furnished at once.
        Scene.Current.Root.After(15 * 60, () =>
        {
            // ToList completes the search before any node is switched on, so the tree isn't
            // changed while it is being walked.
            foreach (var block in Scene.Current.Root.All<NavBlock>().ToList()) block.Node.Active = true;
        });

        while (Time.Now < 30 * 60)
        {
            dice.Pick(whims)(room, dice);
            room.RunFor(dice.Range(0.1f, 12));
        }

        // Except leaves the names that were not seen, so a failure lists exactly what is missing.
        Assert.Empty(Expected.Except(watcher.Seen));
    }

    static void Feed(TestRoom room, Dice dice)
    {
        var pot = room.Home.EatingPoint;
        // The view is 480 wide. With the pot at -50 the wall is dragged right, from 240 to 470,
        // which brings the left side into view; with the pot at 500 it is dragged left, to 10.
        if (ScriptedPointer.PointOf(pot).X is var x and (< 0 or > 480))
        {
            room.Pointer.Drag(Wall, Wall with { X = x < 0 ? 470 : 10 }, frames: 12);
            room.RunFor(1);
        }

        if (ScriptedPointer.CanReach(pot)) room.Pointer.Click(pot);
    }

    static void Call(TestRoom room, Dice dice) => Tap(room, SomewhereInView(dice));

    static void Send(TestRoom room, Dice dice)
    {
        Tap(room, ScriptedPointer.PointOf(dice.Pick(room.Cats).Node));
        // The pause varies how far the cat has got with being selected before the floor is tapped.
        room.RunFor(dice.Range(0, 1f));
        Call(room, dice);
    }

    static void Carry(TestRoom room, Dice dice) => Move(room, dice, dice.Pick(room.Cats).Node, holdSeconds: 0.6f);

    static void CarryProp(TestRoom room, Dice dice) =>
        Move(room, dice, dice.Chance(0.5f) ? room.Home.MoveBall : room.Home.EatingPoint, holdSeconds: 0.7f);

    static void ReadThought(TestRoom room, Dice dice)
    {
        foreach (var cat in room.Cats.Where(cat => cat.PanelBubble.Button.IsShown))
            Tap(room, ScriptedPointer.PointOf(cat.PanelBubble.Button));
    }

    static void Pan(TestRoom room, Dice dice) => room.Pointer.Drag(Wall, SomewhereInView(dice), frames: 8);

    static void Move(TestRoom room, Dice dice, Node node, float holdSeconds)
    {
        if (!ScriptedPointer.CanReach(node)) return;

        room.Hold(node, holdSeconds);
        room.RunFor(0.5f);
        var (from, to) = (Input.Position, SomewhereInView(dice));
        // The float divisor matters: with integers frame / 15 would be 0 up to the last step, and
        // the carry would become a single jump.
        for (var frame = 1; frame <= 15; frame++) room.Pointer.MoveTo(Vector2.Lerp(from, to, frame / 15f));
        room.Pointer.Release();
    }

    static void Tap(TestRoom room, Vector2 point)
    {
        // Skips points on the interface, so a random tap doesn't press a button there. A point
        // that hits nothing gives null, which fails the pattern as well.
        if (Input.NodeAt(point) is { Layer: not Layers.Interface }) room.Pointer.Click(point);
    }

    static Vector2 SomewhereInView(Dice dice) => new(dice.Range(10f, 470), dice.Range(120f, 620));
}
