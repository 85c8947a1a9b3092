using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>
/// Where in the interface the numbers and the stars of the bent world's buttons are drawn, each kind in one batch, and the
/// locked pads in view by level, which give way to each other.
/// </summary>
public sealed record BentMarks(Node Numbers, Node Stars)
{
    public Dictionary<int, GivesWay> Locked { get; } = [];
}

/// <summary>
/// The level buttons of the bent world: round candy pads on the path, with the number and the best stars over them.
/// </summary>
public static class BentButtons
{
    public const float PadHeight = 0.3f;

    const float PadRadius = 0.64f, PadBevel = 0.1f;

    /// <summary>Flat things are drawn in interface units; this brings them to the world's.</summary>
    const float FlatScale = 0.024f;

    const float NumberHeight = 0.5f, StarGap = 13;

    /// <summary>
    /// How much nearer than the grey number its coloured face lies, so that it never sorts behind it: any more, and the
    /// grey would peek out at the face's edge.
    /// </summary>
    const float FaceAhead = 0.002f;

    static readonly TextStyle OpenNumber = TextStyles.White(27, Hue.Pink) with { OutlineWidth = 0.13f };
    static readonly TextStyle GreyNumber = new(27, Color.Hex(0xE4E5F0), Hue.Grey.Outline) { OutlineWidth = 0.13f };

    /// <summary>
    /// The stars lie on the ground before the pad, under its number: over it they would cover the number of the next
    /// pad up the path.
    /// </summary>
    static readonly Vector3 StarsPlace = new(0, 0.12f, -PadRadius - 0.12f);

    /// <summary>
    /// Where the stars of a far pad lie: on the front of its top, under its number, where no other pad's number comes. They
    /// move there, and shrink to <see cref="FarStarsScale"/>, over the depths <see cref="StarsClimb"/>.
    /// </summary>
    static readonly Vector3 StarsOnPad = new(0, PadHeight, -PadRadius * 0.9f);

    static readonly (float From, float To) StarsClimb = (9, 13);

    const float FarStarsScale = 0.45f;

    /// <summary>
    /// Depths before the camera over which the numbers and the stars fade out. The bend packs the far pads closer on the
    /// screen than their marks shrink, so beyond these the marks would pile onto each other. The stars, which by then lie
    /// small on their pads, go with the numbers.
    /// </summary>
    static readonly (float From, float To) NumbersFade = (16.5f, 19), StarsFade = NumbersFade;

    /// <summary>
    /// A pad that lies at least this deep before the camera is drawn with fewer facets: it is some 30 pixels across or
    /// less, where a facet strays from the circle by under a pixel.
    /// </summary>
    const float AfarFrom = 18;

    /// <summary>Facets round a pad that is far off.</summary>
    const int SidesAfar = 14;

    static readonly Lazy<Mesh> Locked = new(() => BentProps.Build(mesh => Pad(mesh, Grey, Slate, afar: false)));
    static readonly Lazy<Mesh> LockedAfar = new(() => BentProps.BuildAfar(mesh => Pad(mesh, Grey, Slate, afar: true)));
    static readonly Lazy<Mesh> Lock = new(() => BentProps.Build(mesh => Padlock(mesh, afar: false)));
    static readonly Lazy<Mesh> LockAfar = new(() => BentProps.BuildAfar(mesh => Padlock(mesh, afar: true)));

    static readonly Dictionary<(int Colour, bool Afar), Lazy<Mesh>> Open = [];

    /// <summary>
    /// The padlock stands on the back of the pad and over its number, so that the number reads on the lock's body and the
    /// shackle rises clear above it. Its measures start from its foot, on the pad.
    /// </summary>
    const float LockBack = 0.14f, BodyWidth = 0.86f, BodyHeight = 0.8f, BodyDepth = 0.24f;

    const float ShackleHalf = 0.25f, ShackleTop = BodyHeight + 0.42f, ShackleThickness = 0.08f;

    /// <summary>
    /// Depths before the camera over which a padlock shrinks away: those over which its number fades. The bend packs the far
    /// pads so close on the screen that their locks would stand in each other, and a lock without its number no longer says
    /// whose it is; the grey pad alone says locked there.
    /// </summary>
    static readonly (float From, float To) LockShrinks = NumbersFade;

    /// <summary>
    /// From afar the lock's shackle is a few pixels thick: a thin tube through a few points of its arch will do.
    /// </summary>
    static readonly Vector3[] ShackleAfar = [.. new (float X, float Y)[] { (-1, 0), (-1, 0.6f), (-0.7f, 0.9f), (0, 1),
        (0.7f, 0.9f), (1, 0.6f), (1, 0) }
        .Select(point => new Vector3(point.X * ShackleHalf, ShackleFoot + point.Y * (ShackleTop - ShackleFoot), 0))];

    const float KeyholeHeight = BodyHeight - 0.17f;

    /// <summary>The shackle's feet go down into the body.</summary>
    const float ShackleFoot = BodyHeight - 0.05f;

    static void Padlock(MeshBuilder mesh, bool afar)
    {
        mesh.Add(Box(BodyWidth, BodyHeight, BodyDepth, afar ? 0.05f : 0.1f).At(0, BodyHeight / 2, 0), Finish.Glossy(Yellow));
        // The keyhole sits high on the face, above where the number is drawn.
        var face = -BodyDepth / 2 - 0.004f;
        mesh.Add(Flat(Circle(0.065f)).At(0, KeyholeHeight, face), Finish.Plain(Chocolate));
        if (!afar)
            mesh.Add(Flat(Polygon((-0.025f, 0.05f), (0.025f, 0.05f), (0.04f, -0.05f), (-0.04f, -0.05f)))
                .At(0, KeyholeHeight - 0.06f, face), Finish.Plain(Chocolate));
        var cord = afar
            ? Tube(ShackleAfar, _ => ShackleThickness, facets: 5, stepsInCap: 1)
            : Cord(ShackleThickness, new(-ShackleHalf, ShackleFoot, 0),
                new(-ShackleHalf, ShackleFoot + 0.6f * (ShackleTop - ShackleFoot), 0), new(0, ShackleTop, 0),
                new(ShackleHalf, ShackleFoot + 0.6f * (ShackleTop - ShackleFoot), 0), new(ShackleHalf, ShackleFoot, 0));
        mesh.Add(cord, Finish.Glossy(Grey));
    }

    static readonly Lazy<Mesh> Mark = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Add(Ring(0.86f, 0.05f).At(0, 0.06f, 0), new Finish(PaleYellow, Glow: 1));
        for (var i = 0; i < 8; i++) mesh.Add(Flat(Star(0.12f)).Laid().At(0, 0.09f, 0.86f).Yawed(45 * i), Finish.Unlit(Yellow));
        mesh.AddHaze(Haze(2.3f, 2.3f).Laid().At(0, 0.03f, 0), Finish.Unlit(PaleYellow, 0.55f));
    }));

    /// <summary>
    /// Builds a segment's buttons under its node, each at its level's place, with their numbers and stars among the marks.
    /// </summary>
    public static void Build(Node segment, int number, Camera camera, BentMarks marks)
    {
        var theme = BentThemes.All[number - 1];
        for (var level = BentRoute.FirstLevels[number - 1]; level <= BentRoute.LastLevel(number); level++)
        {
            var place = BentRoute.PlaceOf(level);
            Button(segment.Child($"{level}", place.X, place.Y, place.Z), theme.Pad, camera, marks);
        }
    }

    static void Button(Node node, int colour, Camera camera, BentMarks marks)
    {
        var locked = node.Child("button0");
        locked.Add(new MeshRenderer(Locked.Value) { Far = LockedAfar, FarFrom = AfarFrom });
        var padlock = locked.Child("Lock", 0, PadHeight, LockBack);
        padlock.Add(new MeshRenderer(Lock.Value) { Far = LockAfar, FarFrom = AfarFrom });
        var shrinks = locked.Add(new ShrinksAfar(camera, padlock, LockShrinks));
        var open = node.Child("button1");
        open.Add(new MeshRenderer(OpenPad(colour, afar: false).Value) { Far = OpenPad(colour, afar: true), FarFrom = AfarFrom });
        open.Tag = BendRaycast.LevelTag;
        open.Add(new BoxCollider(new(2 * PadRadius, PadHeight + 0.3f, 2 * PadRadius)) { Offset = new(0, PadHeight / 2, 0) });

        // The number stays on every pad, in grey; on an open pad its coloured face lies over it, a little nearer, so
        // that it is drawn last.
        var numberPlace = new Vector3(0, NumberHeight, 0);
        var numberNode = Floating(node, "Number", numberPlace, NumbersFade, camera, marks.Numbers);
        var number = numberNode.Require<BentOverlay>().Shown.Label("", GreyNumber, maxWidth: 60);
        var text = Floating(node, "text", numberPlace - new Vector3(0, 0, FaceAhead), NumbersFade, camera, marks.Numbers);
        var face = text.Require<BentOverlay>().Shown.Label(node.Name, OpenNumber, maxWidth: 60);
        var way = node.Add(new GivesWay(camera, int.Parse(node.Name), locked, padlock, numberNode, face, marks.Locked,
            NumbersFade, FlatScale));
        shrinks.Yields = way;
        numberNode.Require<BentOverlay>().Yields = way;
        text.Require<BentOverlay>().Yields = way;

        var mark = node.Model("Particle System 1", Mark.Value);
        mark.ScaleTo(1.12f, 0.7f).Eased(Ease.InOutSine).BackAndForth();

        node.Add(new ButtonControl
        {
            locked0 = locked, unLocked0 = open, level_txt = text, currentLevelMark = mark, level_numtext = number,
        });
        var stars = Floating(node, "Stars", StarsPlace, StarsFade, camera, marks.Stars);
        var row = stars.Require<BentOverlay>().Shown.Child("Row");
        Stars(stars, row);
        stars.Add(new StarsOnFarPad(camera, row, StarsPlace, StarsOnPad, StarsClimb, FarStarsScale));
    }

    static void Stars(Node anchor, Node row)
    {
        Node Star(string picture, int place, float size) =>
            row.Sprite(picture, (place - 1) * 2 * StarGap, place == 1 ? 5 : 0, size, size).Node;

        anchor.Add(new MapStarsControl
        {
            stars_1 = Star("icons/star", 0, 26), stars_2 = Star("icons/star", 1, 31), stars_3 = Star("icons/star", 2, 26),
            stars_4 = Star("icons/star-grey", 2, 26), stars_5 = Star("icons/star-grey", 1, 31),
            stars_6 = Star("icons/star-grey", 0, 26),
            bg = row,
        });
    }

    /// <summary>A child that marks a place by the pad; what it shows is drawn among the marks over that place.</summary>
    static Node Floating(Node button, string name, Vector3 place, (float From, float To) fade, Camera camera, Node marks)
    {
        var node = button.Child(name, place.X, place.Y, place.Z);
        node.Add(new BentOverlay(camera, marks.Child($"{button.Name}")) { Scale = FlatScale, FarFade = fade });
        return node;
    }

    static Lazy<Mesh> OpenPad(int colour, bool afar)
    {
        if (!Open.TryGetValue((colour, afar), out var pad))
        {
            void Model(MeshBuilder mesh) => Pad(mesh, colour, White, afar);
            Open[(colour, afar)] = pad = new(() => afar ? BentProps.BuildAfar(Model) : BentProps.Build(Model));
        }

        return pad;
    }

    /// <summary>The pad is all solid, so that it takes two draws; its shadow lies in the ground under it.</summary>
    static void Pad(MeshBuilder mesh, int colour, int rim, bool afar)
    {
        var (sides, steps) = afar ? (SidesAfar, 1) : ((int?)null, (int?)null);
        mesh.Add(Drum(PadRadius + 0.08f, 0.12f, 0.05f, sides, steps), rim);
        // The lower rounding of the pad lies inside its rim.
        mesh.Add(Drum(PadRadius, PadHeight, PadBevel, sides, steps).Above(PadBevel), Finish.Glossy(colour));
        mesh.Add(Flat(Circle(PadRadius * 0.62f)).Laid().At(0, PadHeight + 0.004f, 0), Finish.Plain(Toward(colour, White, 0.33f)));
    }

    /// <summary>The soft shade that a pad casts on the ground, for the ground's own mesh.</summary>
    public static void Shadow(MeshBuilder mesh, Vector3 place) =>
        mesh.AddShadow(place + new Vector3(0.06f, 0.03f, 0.05f), 2 * PadRadius + 0.5f, 2 * PadRadius + 0.3f, strength: 0.4f);
}
