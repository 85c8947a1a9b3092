/*
 * Builds the node on which the boosters act over the board, and gives its PropertyControl all that
 * it shows. The wand, the cart and the snow cat are figures built once and kept hidden, while
 * markers, snow trail and hits are templates to be copied as needed. Sizes are written in
 * interface units and brought to world size by Unit. BoosterTray calls Build and adds its drag
 * input to the node returned.
 */
namespace Mirpel.Game;

/// <summary>What the boosters look like at work: markers, the wand, the cart and the snow cat.</summary>
static class BoosterEffectLooks
{
    const float Depth = -100;
    const float CellSize = 50;
    const float Unit = LevelScreen.WorldPerUnit;
    const int BurstColours = 6;

    static readonly Template CellMarker = Marker("level/marker-cell", restAlpha: 1);
    static readonly Template LineMarker = Marker("level/marker-line", restAlpha: 0);
    static readonly Template SnowTrail = new("Snow", node => node.Icon("level/snow-trail", 0, 0, CellSize * Unit));

    static readonly ParticleStyle Flurry = Flourish.Glints with { Burst = 9, Speed = (50, 130) };
    static readonly ParticleStyle Paws = Flourish.Glints with { Pictures = ["icons/paw"], Burst = 26, Speed = (160, 420) };

    /// <summary>
    /// The entries have no keys, so their order matters: 0 is the wand's hit, 1 to 6 are the snow
    /// bursts in the order of the candy slots, and 7 is the block hit. With fewer than six slots
    /// the block hit would move up.
    /// </summary>
    static readonly Template[] Effects =
    [
        Burst("Wand hit", Flourish.Glints with { Pictures = ["kit/sparkle", "effects/star"], Burst = 20 }, ring: 90),
        .. CandyColor.Slots.Take(BurstColours).Select(candy =>
            Burst($"Snow {candy.Name}", Flurry with { Colors = [candy.Hue.Light, Color.White] }, ring: 60)),
        Burst("Block hit", Paws, ring: 210),
    ];

    /// <summary>Returns the node that carries the boosters' effects.</summary>
    public static Node Build(LevelParts parts)
    {
        var node = parts.InWorld("BoosterEffects", Depth);
        // InWorld has scaled the node to interface units. That is undone here because the figures
        // and templates apply Unit themselves, and it would otherwise count twice.
        node.Scale = 1;

        // The wand stands to the right of its cell, and its clockwise blow lands there only in a mirror.
        var mirror = node.Child("Mirror");
        mirror.LocalScale = new(-1, 1, 1);
        node.Add(new PropertyControl(parts.Hud, parts.Hud.audioPlayer)
        {
            property_di = CellMarker, property_di1 = LineMarker, snow_road = SnowTrail, ParticleExamples = Effects,
            one_moban = Figure(mirror, "Wand", Wand),
            animation_lucar = Figure(node, "Cart", Cart),
            animation_snowman = Figure(node, "SnowCat", SnowCat),
        });
        return node;
    }

    /// <summary>
    /// The scale sits on the figure itself, so the draw action can place its art in interface
    /// units.
    /// </summary>
    static Node Figure(Node parent, string name, Action<Node> draw)
    {
        var figure = parent.Child(name, z: -1);
        (figure.Active, figure.Scale) = (false, Unit);
        draw(figure);
        return figure;
    }

    /// <summary>
    /// The glow and the glints share the point (0, 50) at the wand's tip, so they must move
    /// together.
    /// </summary>
    static void Wand(Node art)
    {
        art.Icon("kit/glow", 0, 50, 130).Additive = true;
        art.Child("Tip", 0, 50).Add(new Emitter(Flourish.Glints with { Burst = 0, Rate = 40, Speed = (10, 50), Trails = true }));
        art.Sprite("level/wand", 0, -20).Node.Scale = 1.1f;
    }

    /// <summary>
    /// The exhaust hangs on the art and not on the body, so it neither bobs with the cart nor takes
    /// its 0.85 scale.
    /// </summary>
    static void Cart(Node art)
    {
        art.Child("Exhaust", -50, -28).Add(new Emitter(new("effects/smoke")
        {
            Rate = 26, Trails = true, Size = (18, 28), EndScale = 1.8f, Speed = (10, 40), Life = (0.35f, 0.55f),
        }));
        var body = art.Child("Body", 0, -16);
        body.Scale = 0.85f;
        body.Add(new Idling { Bob = 1.5f, Rock = 1.5f, Period = 0.22f });
        body.Cat(Coat.Ginger, -10, -12, 82, Mood.Happy);
        body.Sprite("level/cart");
        foreach (var x in (float[])[-30, 32]) body.Sprite("level/cart-wheel", x, -24).Node.Add(new Idling { Spin = -900 });
    }

    /// <summary>
    /// The emitter sits on the figure and the rocking on the cat's own node, so the trail does not
    /// rock with the cat.
    /// </summary>
    static void SnowCat(Node art)
    {
        art.Add(new Emitter(new("level/snow-trail")
        {
            Rate = 24, Trails = true, Size = (12, 24), EndScale = 0.3f, Speed = (30, 80), Spin = (-90, 90), Area = new(40, 20),
        }));
        art.Icon("level/snow-cat", 0, 10, 92).Node.Add(new Idling { Rock = 11, Period = 0.6f });
    }

    /// <summary>
    /// The node is not scaled here, so the size itself is converted to world units; Burst scales
    /// its node instead.
    /// </summary>
    static Template Marker(string picture, float restAlpha) => new("Marker", node =>
    {
        node.Add(new Sprite(picture) { Size = new(CellSize * Unit) });
        node.Add(new SpritePropertyDi(restAlpha));
    });

    /// <summary>
    /// The node lasts as long as the style's longest-lived particle, so a change to Life carries
    /// over by itself.
    /// </summary>
    static Template Burst(string name, ParticleStyle style, float ring) => new(name, node =>
    {
        node.Scale = Unit;
        node.Icon("effects/ring", 0, 0, ring).Node.Add(new Shockwave());
        node.Add(new Emitter(style));
        node.Add(new Lifespan(style.Life.Max));
    });
}
