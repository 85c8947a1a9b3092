namespace Mirpel.Game;

/// <summary>Shrinks a panel on a screen that is squarer than the one it was designed for.</summary>
public sealed class UIPanelAdapt : ScreenFitter
{
    /// <summary>The scale on a square or wider screen.</summary>
    public float MinScale { get; init; } = 0.5f;

    public float DesignAspect { get; init; } = Display.DesignAspect;

    public void ApplyScale(float scale)
    {
        Node.LocalScale = new(scale, scale, 1);
        Log.Info($"Scale applied: {scale}");
    }

    protected override void Start() => ApplyScale(float.Lerp(MinScale, 1, Maths.Progress(1, DesignAspect, Aspect)));
}
