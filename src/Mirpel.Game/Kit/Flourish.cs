namespace Mirpel.Game;

/// <summary>Rewards in flight, sparkles and confetti. They only show: whoever calls them has given the reward already.</summary>
public static class Flourish
{
    const float Depth = -800;
    const float FlightSeconds = 0.75f;
    const float Stagger = 0.06f;
    const float Scatter = 70;

    static readonly Color[] Festive =
        [Hue.Red.Base, Hue.Yellow.Base, Hue.Green.Base, Hue.Blue.Base, Hue.Purple.Base, Hue.Pink.Base];

    /// <summary>A ring of glints, in interface units.</summary>
    public static ParticleStyle Glints { get; } = new("kit/sparkle")
    {
        Burst = 14, Speed = (70, 210), Drag = 3, Size = (12, 28), EndScale = 0.2f, Spin = (-120, 120),
        Colors = [Color.White, Hue.Yellow.Light, Hue.Yellow.Base],
    };

    /// <summary>Confetti that rains over the whole screen from a node just above its top edge.</summary>
    public static ParticleStyle Confetti { get; } = new("effects/confetti", "effects/star", "effects/heart")
    {
        Burst = 24, Rate = 26, Duration = 3, Life = (3.2f, 4.2f), Area = new(500, 40), Direction = (240, 300), Speed = (60, 230),
        Gravity = new(0, -70), Size = (12, 22), Angle = (0, 360), Spin = (-260, 260), Colors = Festive, FadeOut = 0.15f,
    };

    /// <summary>Bursts glints at a place in the interface.</summary>
    public static void Sparkle(Vector2 place)
    {
        var node = Scene.Current.Interface.Child("Glints", place.X, place.Y, Depth);
        node.Add(new Emitter(Glints) { OnRealTime = true });
        node.After(Glints.Life.Max, node.Destroy).OnRealTime();
    }

    /// <summary>
    /// Scatters pictures from a place in the interface and flies them to a node, which bumps and sounds as each lands.
    /// </summary>
    public static void Fly(
        string picture, Vector2 from, Node to, int count = 8, string sound = "ui/coin", Action? landed = null, float size = 42)
    {
        var end = to.Position.XY().WithZ(Depth);
        for (var i = 0; i < count; i++)
        {
            var (pitch, isLast) = (1 + 0.03f * i, i == count - 1);
            var node = Scene.Current.Interface.Icon(picture, from.X, from.Y, size).Node;
            (node.Z, node.Scale) = (Depth, 0);
            node.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(i * Stagger).OnRealTime();
            Vector3[] path = [node.Position, (from + Dice.Looks.InCircle() * Scatter).WithZ(Depth), end];
            node.MoveAlong(path, FlightSeconds).Eased(Ease.InQuad).Delayed(i * Stagger).OnRealTime().Then(() =>
            {
                node.Destroy();
                to.Punch(0.16f, 0.2f).OnRealTime();
                Sfx.Play(sound, pitch);
                if (isLast) landed?.Invoke();
            });
        }
    }
}
