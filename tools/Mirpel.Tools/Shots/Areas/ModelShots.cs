/*
 * Builds scenes of its own from the cat, room, toy and prop models and takes pictures of them.
 * Every shot goes through Studio.Open with a builder, which registers the scene and plays it for
 * some seconds before returning. Cats are placed while the scene is built, and their moves start
 * either at once or after a delay counted back from the moment of the picture. ShowStrip, ShowRoom
 * and ShowProps take their own pictures; AllCats and ShowMoves take none, so the verb takes one
 * when they return.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The home's models by themselves: the cats in every pose, and the room in each of its furnishings.</summary>
sealed class ModelShots : IShotList
{
    const int Columns = 4;

    /// <summary>
    /// Moves that Begin switches on with a bool and that then last; a name not listed here is fired
    /// as a trigger. ShowStrip also reads this to choose when a move starts, so a new lasting move
    /// has to be added here.
    /// </summary>
    static readonly string[] Lasting = ["Walk", "Trot", "Run", "Eating", "Sleep", "Drag1"];

    /// <summary>A move, and when its frames are taken: the first one and then so many seconds apart.</summary>
    static readonly (string Name, float First, float Apart)[][] Moves =
    [
        [("Walk", 1, 0.31f), ("Trot", 1, 0.22f), ("Run", 1, 0.2f), ("Jump", 0.1f, 0.17f), ("Eating", 1, 0.55f),
            ("Sleep", 1, 0.5f), ("Drag1", 0.5f, 0.3f)],
        [("Sit", 1, 0.7f), ("InterActive", 0.7f, 0.4f), ("Roll", 0.4f, 0.4f), ("Stretch", 0.4f, 0.5f), ("Groom", 0.8f, 0.6f),
            ("Play", 0.2f, 0.13f), ("PunchR4", 0.25f, 0.15f)],
    ];

    /// <summary>The gaits and the jump, each with the time between its frames.</summary>
    static readonly (string Move, float Apart)[] Strips = [("Walk", 0.08f), ("Trot", 0.06f), ("Run", 0.05f), ("Jump", 0.09f)];

    public IEnumerable<Shot> Shots =>
    [
        new("models-cats", game => game.Open(AllCats)),
        new("models-moves-1", game => ShowMoves(game, Moves[0])),
        new("models-moves-2", game => ShowMoves(game, Moves[1])),
        new("models-room-new", game => ShowRoom(game, variant: null)),
        .. Enumerable.Range(0, 3).Select(variant => new Shot($"models-room-{variant + 1}", game => ShowRoom(game, variant))),
        new("models-props", ShowProps),
        .. Strips.Select(move => new Shot($"models-strip-{move.Move.ToLowerInvariant()}",
            game => ShowStrip(game, move.Move, move.Apart))),
    ];

    /// <summary>One cat from the side, large, in eight frames of a move at a fixed step of time.</summary>
    static void ShowStrip(Studio game, string move, float apart)
    {
        // The scene plays for Settle seconds before the first frame. A jump waits 1 - 0.05 = 0.95
        // seconds, so the strip catches it from its start and not after it has landed.
        const float Settle = 1, Lead = 0.05f;

        game.Open(seconds: Settle, build: scene =>
        {
            scene.Interface.Cover(Color.Hex(0xCFEAFB));
            var cat = CatModel.Present(scene.Interface.Child("Stand", 0, -110), 0, 250);
            cat.Node.LocalRotation = Maths.Euler(-12, 0, 0) * Maths.Euler(0, 270, 0);
            // A lasting gait has a second to settle into its stride; a jump starts just before the first frame.
            cat.Node.After(Lasting.Contains(move) ? 0 : Settle - Lead, () => Begin(cat, move));
        });
        game.Strip(8, apart);
    }

    static void AllCats(Scene scene)
    {
        scene.Interface.Cover(Color.Hex(0xFFF3DC));
        for (int id = 0; id < CatBreeds.All.Count; id++)
        {
            // Three to a row, 156 units apart both ways: id 4 stands in the middle column, one row
            // down, at (0, 106).
            var cat = CatModel.Present(scene.Interface.Child("Stand", (id % 3 - 1) * 156, 262 - id / 3 * 156), id, 130);
            // Even ids sit and odd ones keep the pose they were built with, so the picture shows
            // both.
            if (id % 2 == 0) cat.SetTrigger("Sit");
        }
    }

    /// <summary>A row to a move: the same cat from four sides, each a little further into it.</summary>
    static void ShowMoves(Studio game, (string Name, float First, float Apart)[] moves)
    {
        // The scene's whole playing time. It must be longer than First + 3 * Apart of every move,
        // or the delay below would be negative.
        const float Length = 4;
        float[] headings = [200, 270, 235, 300];
        game.Open(seconds: Length, build: scene =>
        {
            scene.Interface.Cover(Color.Hex(0xCFEAFB));
            for (int i = 0; i < moves.Length * Columns; i++)
            {
                // The index counts along the rows: with four columns, i = 6 is the second move in
                // its third column.
                var (name, first, apart) = moves[i / Columns];
                var cat = CatModel.Present(scene.Interface.Child("Stand", (i % Columns - 1.5f) * 118, 300 - i / Columns * 112), 0,
                    95);
                cat.Node.LocalRotation = Maths.Euler(-25, 0, 0) * Maths.Euler(0, headings[i % Columns], 0);
                // The picture comes when Length runs out, so a later column starts its move
                // earlier and is further into it. Walk starts after 3 seconds in the first column,
                // which shows it 1 second in, and after 2.07 in the last, which shows it 1.93
                // seconds in.
                cat.Node.After(Length - first - apart * (i % Columns), () => Begin(cat, name));
            }
        });
    }

    /// <summary>
    /// Starts a move in the way its kind needs. The name goes to the animator as it is, so it must
    /// be one of its parameters.
    /// </summary>
    static void Begin(CatAnimator cat, string move)
    {
        if (Lasting.Contains(move)) cat.SetBool(move, true);
        else cat.SetTrigger(move);
    }

    /// <summary>
    /// Takes one room from three camera positions. A null variant is the room of a new player,
    /// while 0 to 2 choose a variant of every place.
    /// </summary>
    static void ShowRoom(Studio game, int? variant)
    {
        game.Open(scene => Furnish(scene, variant), seconds: 1.5f);
        foreach (var (x, side) in new[] { (RoomPlan.CameraMinX, "left"), (0, "middle"), (RoomPlan.CameraMaxX, "right") })
        {
            // Only the camera moves between the pictures; no time is played, so the cats hold the
            // same pose in all three.
            Camera.Main.Node.X = x;
            game.Snap(side);
        }
    }

    static void ShowProps(Studio game)
    {
        game.Open(scene =>
        {
            var stand = scene.Interface.Child("Props");
            scene.Interface.Cover(Color.Hex(0xFFF3DC));
            // The scale is 170 divided by the animal's own height, so that tall and short toys
            // come out equally high.
            for (int i = 0; i < RoomPlan.Animals.Length; i++) ToyModels.Build(Spot(i, 170 / RoomPlan.Animals[i].Size.Y), i);
            PropModels.Pot(Spot(RoomPlan.Animals.Length, 170)).Pour.Active = true;

            // Gives a new node in a grid of two columns, tilted to show its top. Index 3 lands at
            // (115, -105): right column, second row.
            Node Spot(int index, float scale)
            {
                var spot = stand.Child("Spot", (index % 2 - 0.5f) * 230, 150 - index / 2 * 255);
                (spot.LocalScale, spot.LocalRotation) = (new Vector3(scale), Maths.Euler(-22, 0, 0));
                return spot;
            }
        });
        // Starts the click animation only on animators that are idling now, which needs the scene
        // to be open and settled first. The strip then covers 7 * 0.15 = 1.05 seconds of it.
        foreach (var toy in Scenes.Everything.All<Animator>().Where(animator => animator.IsPlaying("idle"))) toy.Play("click");
        game.Strip(8, 0.15f);
    }

    static void Furnish(Scene scene, int? variant)
    {
        var room = scene.Root;
        RoomModel.SetUp(room.Child("Camera").Add<Camera>());
        RoomModel.Build(room);
        // With no variant, only the places furnished from the start are filled, each with its
        // first variant.
        foreach (var place in RoomPlan.Places.Where(place => variant is not null || place.FurnishedAtStart))
            RoomModel.Show(At(place.Position), place.Variants[variant ?? 0].Mesh());
        if (variant is null) RoomModel.Show(At(RoomPlan.Sofa.Position), RoomModel.OldSofa());

        // Hides the heaps of food past the first few: variant 0 leaves one, variant 1 two, and
        // variant 2 or none leaves three.
        foreach (var heap in PropModels.Pot(At(RoomPlan.Pot)).Food.Skip((variant ?? 2) + 1)) heap.Active = false;
        PropModels.Ball(At(RoomPlan.Ball));
        PropModels.Speaker(At(RoomPlan.Speaker.Position));
        for (int i = 0; i < RoomPlan.Animals.Length; i++) ToyModels.Build(At(RoomPlan.Animals[i].Position), i);

        (Vector3 At, float Heading, string Move)[] cats =
        [
            (new(0, 0, -2), 180, "InterActive"), (RoomPlan.SofaSeat.Top, 180, "Sit"), (RoomPlan.Table.Top, 200, "Groom"),
            (RoomPlan.Beds[0], 160, "Sleep"), (RoomPlan.Beds[2], 220, "Sleep"),
            (RoomPlan.Pot + new Vector3(0.3f, 0, 0.55f), 210, "Eating"),
            (new(-0.5f, 0, 0.2f), 220, "Run"), (new(0.6f, 0, 1.5f), 100, "Walk"), (new(-3.4f, 0, -1.1f), 150, "Roll"),
            (new(3.4f, 0, -0.9f), 40, "Trot"),
        ];
        for (int i = 0; i < cats.Length; i++)
        {
            var body = At(cats[i].At);
            body.LocalRotation = Maths.Euler(0, cats[i].Heading, 0);
            // Each variant moves the breeds on by five, wrapping at the end of the list, so that
            // the same spot shows another cat: the cat at index 1 has breed 1 in variant 0 and
            // breed 6 % Count in variant 1.
            CatModel.Build(body, (i + 5 * (variant ?? 0)) % CatBreeds.All.Count);
            Begin(body.Require<CatAnimator>(), cats[i].Move);
            if (i == 0) PropModels.SelectionRing(body);
        }

        // Adds a new node at each call, so that turning one cat's body turns nothing else.
        Node At(Vector3 position) => room.Child("Spot", position.X, position.Y, position.Z);
    }
}
