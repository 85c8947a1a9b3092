/*
 * Places the room's props and wires them to the controller and the camera. The pot and the ball
 * are carried props: Pot and Ball give them their colliders and model, then Carried adds the
 * shadow, the heights and the camera links they share. Build stores both on the controller,
 * together with the eating places around the pot. The speaker and the toy animals stay where the
 * room plan has them, and Slopes lays invisible zones that push the ball back towards the open
 * floor. The camera must be built first, as Carried looks for a CameraFollow on its node.
 */
namespace Mirpel.Game;

/// <summary>The food pot, the ball, the speaker and the toy animals.</summary>
static class HomeProps
{
    const float LiftHeight = 0.8f;
    const float ShadowHeight = 0.04f;

    /// <summary>Any nearer, a prop would be put down behind the hub's buttons.</summary>
    const float NearestZ = -2;

    /// <summary>Both props can be touched a little outside of what is seen.</summary>
    const float PotTouchRadius = 0.5f, BallTouchRadius = 0.42f;

    /// <summary>How far from the pot's middle a cat stands to eat.</summary>
    const float PotReach = 0.74f;

    /// <summary>Beside the pot and behind it, so that the player sees the food and the faces.</summary>
    static readonly float[] PotPlaceAngles = [-5, 90, 185];

    /// <summary>
    /// Paired by position with RoomPlan.Animals and with the number that ToyModels.Build takes, so
    /// the order has to match there. The functions make a new animal for each Build.
    /// </summary>
    static readonly (string Name, Func<ToyAnimal> Make)[] Animals =
    [
        ("Daxiang", () => new DaxiangAnimation()), ("Goat", () => new GoatAnimation()), ("Raccoon", () => new RaccoonAnimation()),
        ("Skunk", () => new SkunkAnimation()), ("Squirrel", () => new SquirrelAnimation()),
    ];

    public static void Build(Node parent, CatController home, CameraInDoorController camera)
    {
        // The pot comes first, since the eating places become its children and so travel with it
        // when it is carried.
        home.EatingPoint = Pot(parent, camera);
        var places =
            PotPlaceAngles.Select(angle => home.EatingPoint.Point("PotPlace", Maths.Direction(angle).AtHeight(0) * PotReach));
        // The places share the controller's CatsEating, so three angles mean three places to eat.
        home.PotPlaces = new([.. places], home.CatsEating);
        home.MoveBall = Ball(parent, camera);
        Slopes(parent);

        var speaker = parent.Box("Speaker", RoomPlan.Speaker, HomeLayers.Puppet);
        PropModels.Speaker(speaker);
        speaker.Add(new SpeakerControl
        {
            SoundParticle = speaker.Effect("Notes", HomeParticles.Notes, height: RoomPlan.Speaker.Size.Y),
            AudioSound = Sounds.Get("home/speaker"),
        });

        foreach (var (index, (name, make)) in Animals.Index())
        {
            var animal = parent.Box(name, RoomPlan.Animals[index], HomeLayers.Puppet);
            ToyModels.Build(animal, index);
            animal.Add(make());
        }
    }

    static Node Pot(Node parent, CameraInDoorController camera)
    {
        var node = parent.Point("FoodPot", RoomPlan.Pot);
        node.Layer = HomeLayers.Puppet;
        // Not solid: it only widens what the pointer can hit, and is raised a little to cover the
        // food.
        node.Add(new SphereCollider(PotTouchRadius) { Offset = new(0, 0.15f, 0), IsSolid = false });
        node.Add(new NavBody(RoomPlan.PotRadius - 0.1f));

        var model = PropModels.Pot(node);
        var pot = new AddFood
        {
            Food = model.Food,
            CatFoods = model.Pour,
            FoodsAni = model.PourAnimator,
            FoodsParticle = node.Effect("Sparkles", HomeParticles.Sparkles, height: 0.3f),
        };
        return Carried(node, pot, camera, shadowDiameter: 0.13f);
    }

    static Node Ball(Node parent, CameraInDoorController camera)
    {
        var node = parent.Point(MoveBall.BallName, RoomPlan.Ball);
        (node.Layer, node.Tag) = (HomeLayers.Props, MoveBall.BallName);
        // The first sphere is the solid ball itself; the second, larger one is only for touch, so
        // the ball doesn't bounce off things before it seems to reach them.
        node.Add(new SphereCollider(RoomPlan.BallRadius));
        node.Add(new SphereCollider(BallTouchRadius) { IsSolid = false });
        PropModels.Ball(node);

        var ball = new MoveBall { BallRigid = node.Add(new RigidBody { Bounciness = 0.62f, Drag = 0.75f }) };
        // The feeler is a small trigger on a child of its own, so BallNudge is handed the ball's
        // body instead of finding one on its node.
        node.Child("Feeler").Add(new SphereCollider(0.06f) { IsTrigger = true }).Node.Add(new BallNudge(ball.BallRigid));
        return Carried(node, ball, camera, shadowDiameter: 0.7f);
    }

    /// <summary>
    /// Finishes a prop and adds it to its node last, when its fields are set. The node must already
    /// stand in its place, because its height is read here.
    /// </summary>
    static Node Carried(Node node, CarriedProp prop, CameraInDoorController camera, float shadowDiameter)
    {
        // A sibling of the prop and not a child, or it would rise from the floor with it.
        prop.Shadow = node.Parent!.Child($"{node.Name}Shadow", y: ShadowHeight);
        prop.Shadow.Active = false;
        PropModels.Shadow(prop.Shadow, shadowDiameter);

        (prop.CameraControl, prop.CameraFollowSet) = (camera, camera.Node.Require<CameraFollow>());
        (prop.DefaultHigh, prop.TargetHigh) = (node.Y, node.Y + LiftHeight);
        prop.MinZ = NearestZ;
        prop.PutPotSound = Sounds.Get("home/put");
        return node.Add(prop).Node;
    }

    /// <summary>The floor seems to slope a little, away from the walls and the beds, so the ball finds its way back.</summary>
    static void Slopes(Node parent)
    {
        const float Push = 0.5f, Depth = 3;

        var (middle, area) = (RoomPlan.WalkArea.Position, RoomPlan.WalkArea.Size);
        foreach (var outwards in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Mixed axis by axis: Depth along the push, and four half-widths along the other two
            // axes. Abs lets a negative direction count the same.
            var size = Vector3.Lerp(new(4 * RoomPlan.HalfWidth), new(Depth), Vector3.Abs(outwards));
            // Half the area plus half the depth puts the zone's inner face right on the edge of
            // the walk area, so the middle of the floor stays level.
            Slope(middle + outwards * (area + new Vector3(Depth)) / 2, size, -outwards * Push);
        }

        // The cube reaches two bed radii from the sleeping point to each side, and pushes mainly
        // towards +X and half as much towards the front.
        Slope(RoomPlan.SleepPoint, new(4 * RoomPlan.BedRadius), new(Push, 0, -Push / 2));

        void Slope(Vector3 at, Vector3 size, Vector3 force) =>
            parent.Point("Slope", at).Add(new BoxCollider(size) { IsTrigger = true }).Node.Add(
                new BallControl { ForceVec = force });
    }
}
