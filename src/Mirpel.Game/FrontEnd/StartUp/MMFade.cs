namespace Mirpel.Game;

/// <summary>
/// Smooth fades, as routines for the caller to start. A fade ends early when its target is missing or destroyed.
/// </summary>
public static class MMFade
{
    /// <summary>Takes on the colour at once and fades to its alpha.</summary>
    public static IEnumerable<Wait> FadeImage(Sprite? target, float duration, Color color) => Tint(target, duration, color);

    /// <inheritdoc cref="FadeImage"/>
    public static IEnumerable<Wait> FadeSprite(Sprite? target, float duration, Color color) => Tint(target, duration, color);

    /// <inheritdoc cref="FadeImage"/>
    public static IEnumerable<Wait> FadeText(Label? target, float duration, Color color) => Tint(target, duration, color);

    /// <summary>Fades a node and everything under it.</summary>
    public static IEnumerable<Wait> FadeCanvasGroup(Node? target, float duration, float targetAlpha) =>
        Fade(() => target.Exists() ? target.Alpha : null, alpha => target!.Alpha = alpha, duration, targetAlpha);

    static IEnumerable<Wait> Tint(Visual? target, float duration, Color color) =>
        Fade(() => target.Exists() ? target.Color.A : null, alpha => target!.Color = color.WithAlpha(alpha), duration, color.A);

    static IEnumerable<Wait> Fade(Func<float?> getAlpha, Action<float> setAlpha, float duration, float to)
    {
        if (getAlpha() is not { } from) yield break;

        for (var t = 0f; t < 1; t += Time.Delta / duration)
        {
            setAlpha(float.Lerp(from, to, Maths.SmoothStep(t)));
            yield return Wait.Frame;
            if (getAlpha() is null) yield break;
        }

        setAlpha(to);
    }
}
