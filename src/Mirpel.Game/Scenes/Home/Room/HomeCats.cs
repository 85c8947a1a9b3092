namespace Mirpel.Game;

/// <summary>The fifteen cats, hidden until they are chosen, with their spawn points and the hand that picks them up.</summary>
static class HomeCats
{
    const float BodyRadius = 0.43f, TouchRadius = 0.48f;

    /// <summary>
    /// Where a cat of size 1 snores from, over its body's origin, and how much higher for each unit that a cat is larger: a
    /// curled-up head grows with the cat, but the snores' own size does not.
    /// </summary>
    const float SnoreHeight = 0.8f, SnoreGrowth = 0.55f;

    static readonly Vector3 Chest = new(-0.1f, 0.25f, 0.2f);

    /// <summary>
    /// Spread over the open floor; the cats' first places are drawn from all but the last, which is the guide's.
    /// </summary>
    static readonly Vector2[] SpawnPoints =
    [
        new(-0.6f, 0.2f), new(0.7f, 0.5f), new(-0.2f, -1.3f), new(-0.7f, 1.5f), new(0.5f, 1.9f), new(-2, -0.9f),
        new(2.3f, -0.8f), new(1.4f, 2.3f), new(-1.3f, -1.8f), new(0.2f, -0.5f), new(-1.5f, 0.3f), new(-1.1f, 2.5f),
        new(0.1f, 1.1f), new(0.6f, -2), new(2, -1.7f), new(-3, -1.2f), new(3.4f, -0.9f), new(-3.6f, 0.2f),
        new(2.2f, 2.6f), new(-2.4f, 2.8f), new(1.1f, -0.2f), new(-2.5f, -0.3f), new(1.1f, 1.4f), new(-0.3f, 0.5f),
    ];

    public static void Build(Node parent, CatController home)
    {
        home.Cats = [.. Enumerable.Range(0, CatBreeds.All.Count).Select(id => Cat(parent, id, home))];
        home.CatsRandPos = [.. SpawnPoints.Select(point => parent.Point("SpawnPoint", point.AtHeight(0)))];
        home.CatsPosState = new bool[CatController.GuideSpawnPoint];
        home.ClickParticle = parent.Effect("ClickParticle", HomeParticles.PawMark);
        home.PromptContent = CatSayings.All;

        parent.Add(new MoveCat
        {
            CatSound = Sounds.Get("home/meow-lifted"),
            CatSound2 = Sounds.Get("home/meow-1"),
            ClickCatParticle = parent.Effect("ClickCatParticle", HomeParticles.Hearts),
            MinX = -RoomPlan.HalfWidth + 1,
            MaxX = RoomPlan.HalfWidth - 1,
            MinZ = RoomPlan.FrontZ + 0.7f,
            MaxZ = RoomPlan.SofaSeat.Position.Z,

            // With this the ring under a carried cat keeps close to the pointer, from the front of the room to the sofa.
            ZAtScreenBottom = -4.8f,
        });
    }

    /// <summary>A cat's figure with its voice.</summary>
    public static CatPuppet Figure(Node body, int id)
    {
        var puppet = CatModel.Build(body, id);
        body.Add(new CatVoice(body.Require<CatAnimator>(), pitch: 1 / CatBreeds.All[id].Size));
        return puppet;
    }

    /// <summary>
    /// The snores of a cat of that id. They are drawn over the room, so they are born over the top of its curled-up head, which
    /// grows with the cat: lower, a new "Z" lies on the face of a cat that sleeps turned towards the player.
    /// </summary>
    public static Node Snores(Node body, int id) =>
        body.Effect("SleepParticle", HomeParticles.Snores, height: SnoreHeight + SnoreGrowth * (CatBreeds.All[id].Size - 1),
            playsOnShow: true).Node;

    // The root faces the player, so that a body without a turn of its own does too.
    static Node Cat(Node parent, int id, CatController home)
    {
        var root = parent.Child($"Cat{id}");
        (root.Active, root.LocalRotation) = (false, Maths.Euler(0, 180, 0));

        var body = root.Child(CatBreeds.All[id].Name);
        Figure(body, id);

        // The model has a node above it that a pounce can lift.
        var model = body.Find("Model")!;
        model.SetParent(body.Child("Figure"), keepWorldPose: false);

        var state = body.Add(new CatStateController
        {
            CatID = id,
            FightBox = Colliders(body),
            SelectParticle = body.Child("SelectParticle", y: 0.01f),
            SleepParticle = Snores(body, id),
            PanelBubble = ThoughtBubble.Build(body),
        });
        PropModels.SelectionRing(state.SelectParticle);
        state.SelectParticle.Active = state.SleepParticle.Active = false;

        body.Add(new CatIK
        {
            CatBehaviorTree = body.Add(new CatMind(state, home).Compose()),
            CatAgent = body.Add(new NavAgent(BodyRadius) { LeapSeconds = CatModel.JumpSeconds }),
            CatAni = body.Require<CatAnimator>(),
            CatObj = body,
            SelectParticle = state.SelectParticle,
        });

        // The first pointer has to follow a cat that was lifted, and so set free, instead of tapped.
        GuideHand(root, 1, Chest).Add(new KeepBeside(body, Chest));
        GuideHand(root, 2, new(-0.9f, 0, -0.4f));
        GuideHand(root, 3, Chest);
        return root;
    }

    /// <summary>Gives the body its shapes for the pointer, and answers its fight box.</summary>
    static Node Colliders(Node body)
    {
        var middle = new Vector3(0, 0.45f, 0.05f);
        body.Layer = HomeLayers.CatMain;
        body.Add(new SphereCollider(TouchRadius) { Offset = middle, IsSolid = false });

        var bulk = body.Child("Bulk");
        bulk.Layer = HomeLayers.Puppet;
        bulk.Add(new SphereCollider(TouchRadius) { Offset = middle, IsSolid = false });

        var fightBox = body.Child("FightBox", 0, 0.4f, 0.55f);
        (fightBox.Active, fightBox.Tag) = (false, CatHitTrigger.FightTag);
        fightBox.Add(new BoxCollider(new(0.2f, 0.4f, 0.6f)) { IsTrigger = true });
        return fightBox;
    }

    static Node GuideHand(Node root, int number, Vector3 at)
    {
        var hand = ThoughtBubble.Signboard(root, $"GuideHand{number}", at);
        hand.Hand(0, 0);
        hand.Active = false;
        return hand;
    }
}
