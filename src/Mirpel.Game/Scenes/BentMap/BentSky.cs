namespace Mirpel.Game;

/// <summary>The sky over the bent world's horizon: a picture of its own, drawn by a camera of its own before the world.</summary>
static class BentSky
{
    /// <summary>Seen only by the sky's camera.</summary>
    public const int Layer = 20;

    // Far from the world, so that nothing of the world could stray into its picture.
    const float Away = -10_000;

    /// <summary>About where the curled ground meets the sky, in interface units from the middle of the view.</summary>
    const float HorizonY = 170;

    static readonly (float X, float Y, float Scale, float Drift)[] Clouds =
        [(-150, 330, 0.9f, 26), (130, 290, 0.7f, -20), (10, 370, 0.55f, 16), (200, 385, 0.5f, -14), (-205, 250, 0.45f, 18)];

    public static void Build(Node root)
    {
        var node = root.Child("Sky", Away, 0, 0);
        node.Layer = Layer;
        node.Add(new Camera
        {
            Order = -1, Sees = Layers.Mask(Layer), HalfHeight = App.ViewSize.Y / 2, Background = Color.Hex(0x9ED8FF),
            LiesUnder = true,
        });
        var haze = node.Sprite("effects/glow", 0, HorizonY, 3 * App.ViewSize.X, 520);
        haze.Color = Color.White.WithAlpha(0.75f);
        foreach (var (x, y, scale, drift) in Clouds)
        {
            var cloud = node.Sprite("effects/cloud", x, y).Node;
            (cloud.LocalScale, cloud.Alpha) = (new Vector3(scale), 0.92f);
            cloud.MoveLocalTo(x + drift, y, 9 + MathF.Abs(drift) / 4).Eased(Ease.InOutSine).BackAndForth();
        }
    }
}
