using Mirpel.Engine;
using static Mirpel.Engine.Outlines;
using static Mirpel.Engine.Shapes;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The level buttons of the bent world: round candy pads on the path, with the number and the best stars over them.</summary>
public static class BentButtons
{
    public const float PadHeight = 0.3f;

    const float PadRadius = 0.64f;

    /// <summary>Flat things are drawn in interface units; this brings them to the world's.</summary>
    const float FlatScale = 0.024f;

    const float NumberHeight = 0.5f, StarsHeight = 1.08f, StarGap = 13;

    static readonly Lazy<Mesh> Locked = new(() => MeshBuilder.Build(mesh =>
    {
        Pad(mesh, Grey, Slate);
        mesh.Add(Box(0.42f, 0.34f, 0.16f, 0.06f).At(0, PadHeight + 0.2f, 0), Finish.Glossy(PaleYellow));
        mesh.Add(Cord(0.05f, new(-0.13f, PadHeight + 0.36f, 0), new(-0.13f, PadHeight + 0.5f, 0), new(0, PadHeight + 0.6f, 0),
            new(0.13f, PadHeight + 0.5f, 0), new(0.13f, PadHeight + 0.36f, 0)), Finish.Glossy(Grey));
        mesh.Add(Flat(Circle(0.055f)).At(0, PadHeight + 0.2f, -0.082f), Finish.Plain(Chocolate));
    }));

    static readonly Dictionary<int, Lazy<Mesh>> Open = [];

    static readonly Lazy<Mesh> Mark = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Add(Ring(0.86f, 0.05f).At(0, 0.06f, 0), new Finish(PaleYellow, Glow: 1));
        for (var i = 0; i < 8; i++) mesh.Add(Flat(Star(0.12f)).Laid().At(0, 0.09f, 0.86f).Yawed(45 * i), Finish.Unlit(Yellow));
        mesh.AddHaze(Haze(2.3f, 2.3f).Laid().At(0, 0.03f, 0), Finish.Unlit(PaleYellow, 0.55f));
    }));

    /// <summary>Builds a segment's buttons under its node, each at its level's place.</summary>
    public static void Build(Node segment, int number, Camera camera)
    {
        var theme = BentThemes.All[number - 1];
        for (var level = BentRoute.FirstLevels[number - 1]; level <= BentRoute.LastLevel(number); level++)
        {
            var place = BentRoute.PlaceOf(level);
            Button(segment.Child($"{level}", place.X, place.Y, place.Z), theme.Pad, camera);
        }
    }

    static void Button(Node node, int colour, Camera camera)
    {
        var locked = node.Model("button0", Locked.Value);
        var open = node.Model("button1", OpenPad(colour));
        open.Tag = BendRaycast.LevelTag;
        open.Add(new BoxCollider(new(2 * PadRadius, PadHeight + 0.3f, 2 * PadRadius)) { Offset = new(0, PadHeight / 2, 0) });

        var text = Floating(node, "text", NumberHeight, camera);
        var number = text.Label("", TextStyles.White(27, Hue.Pink) with { OutlineWidth = 0.13f }, maxWidth: 60);
        number.FacesCamera = true;

        var mark = node.Model("Particle System 1", Mark.Value);
        mark.ScaleTo(1.12f, 0.7f).Eased(Ease.InOutSine).BackAndForth();

        node.Add(new ButtonControl
        {
            locked0 = locked, unLocked0 = open, level_txt = text, currentLevelMark = mark, level_numtext = number,
        });
        Stars(Floating(node, "Stars", StarsHeight, camera));
    }

    static void Stars(Node row)
    {
        var bg = row.Sprite("effects/glow", 0, 0, 120, 54);
        (bg.Color, bg.FacesCamera) = (Color.Hex(Cream).WithAlpha(0.5f), true);
        Node Star(string picture, int place, float size) =>
            Facing(row.Sprite(picture, (place - 1) * 2 * StarGap, place == 1 ? 5 : 0, size, size)).Node;

        row.Add(new MapStarsControl
        {
            stars_1 = Star("icons/star", 0, 26), stars_2 = Star("icons/star", 1, 31), stars_3 = Star("icons/star", 2, 26),
            stars_4 = Star("icons/star-grey", 2, 26), stars_5 = Star("icons/star-grey", 1, 31), stars_6 = Star("icons/star-grey", 0, 26),
            bg = bg.Node,
        });
    }

    static Sprite Facing(Sprite sprite)
    {
        sprite.FacesCamera = true;
        return sprite;
    }

    /// <summary>A child for flat things, so high over the pad, that keeps to where the bent picture shows it.</summary>
    static Node Floating(Node button, string name, float height, Camera camera)
    {
        var node = button.Child(name, 0, height, 0);
        node.LocalScale = new Vector3(FlatScale);
        node.Add(new BentFollower(camera));
        return node;
    }

    static Mesh OpenPad(int colour)
    {
        if (!Open.TryGetValue(colour, out var pad)) Open[colour] = pad = new(() => MeshBuilder.Build(mesh => Pad(mesh, colour, White)));
        return pad.Value;
    }

    static void Pad(MeshBuilder mesh, int colour, int rim)
    {
        mesh.AddShadow(new(0.06f, 0.03f, 0.05f), 2 * PadRadius + 0.5f, 2 * PadRadius + 0.3f, strength: 0.4f);
        mesh.Add(Drum(PadRadius + 0.08f, 0.12f, 0.05f), rim);
        mesh.Add(Drum(PadRadius, PadHeight, 0.1f), Finish.Glossy(colour));
        mesh.Add(Flat(Circle(PadRadius * 0.62f)).Laid().At(0, PadHeight + 0.004f, 0), Finish.Plain(White).Shaded(1) with { Alpha = 0.35f });
    }
}
