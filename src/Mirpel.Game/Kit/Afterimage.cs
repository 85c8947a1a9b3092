namespace Mirpel.Game;

/// <summary>
/// A lifeless copy of something just hidden, which shrinks and fades. So a panel is shut at once, yet eases out.
/// </summary>
static class Afterimage
{
    const float Seconds = 0.16f;
    const float EndScale = 0.8f;

    /// <summary>The copy shields the screen while it lasts, so that the second half of a double click hits nothing.</summary>
    public static void Leave(Node original, Node shrinking)
    {
        var image = Copy(original, original.Parent!, shrinking);
        image.Add(new HitArea(2 * App.ViewSize.X, 2 * App.ViewSize.Y));
        image.FadeTo(0, Seconds).Eased(Ease.InQuad).OnRealTime().Then(image.Destroy);
    }

    static Node Copy(Node original, Node parent, Node shrinking)
    {
        var copy = parent.Child(nameof(Afterimage));
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) =
            (original.LocalPosition, original.LocalRotation, original.LocalScale);
        (copy.Alpha, copy.Layer) = (original.Alpha, original.Layer);
        foreach (var component in original.Components)
            if (component.Enabled && Twin(component) is { } twin) copy.Add(twin);
        foreach (var child in original.Children)
            if (child.Active) Copy(child, copy, shrinking);
        if (original == shrinking) copy.ScaleTo(copy.Scale * EndScale, Seconds).Eased(Ease.InBack).OnRealTime();
        return copy;
    }

    static Component? Twin(Component component) => component switch
    {
        Sprite s => new Sprite(s.Picture)
        {
            Size = s.Size, Pivot = s.Pivot, FlipX = s.FlipX, FlipY = s.FlipY, Additive = s.Additive, Grey = s.Grey,
            Fill = s.Fill, FillDirection = s.FillDirection, Color = s.Color,
        },
        Label l => new Label(l.Text, l.Style)
        {
            Align = l.Align, Hangs = l.Hangs, MaxWidth = l.MaxWidth, MaxHeight = l.MaxHeight, Wraps = l.Wraps, Color = l.Color,
        },
        Clip clip => new Clip(clip.Areas),
        _ => null,
    };
}
