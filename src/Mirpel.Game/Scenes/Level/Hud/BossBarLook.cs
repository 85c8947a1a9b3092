namespace Mirpel.Game;

/// <summary>The bar under the boss.</summary>
public static class BossBarLook
{
    /// <summary>The boss's set-up gives the bar this scale, which the template undoes so that its ends stay round.</summary>
    static readonly Vector2 GivenScale = new(0.052f, 0.07f);

    const float WorldPerUnit = 0.06f;

    public static Template Template { get; } = new("BloodBar", node =>
    {
        var bar = node.Bar("Bar", Hue.Red, 0, 0, 108, 24);
        bar.Node.LocalScale = (new Vector2(WorldPerUnit) / GivenScale).WithZ(1);
        bar.Value = 1;
        node.Add(new BloodBar1(bar, bar.Node.Label("99/99", TextStyles.White(15, Hue.Purple), 0, 0.5f, 80)));
    });
}
