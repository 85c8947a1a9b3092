namespace Mirpel.Game;

/// <summary>A short message that floats over everything and takes no touches. A new one replaces the last.</summary>
public static class Toast
{
    const float Depth = -900;
    const float Seconds = 1.9f;
    const float FadeSeconds = 0.3f;

    public static void Show(string text, float y = 0)
    {
        var screen = Scene.Current.Interface;
        foreach (var child in screen.Children)
            if (child.Name == nameof(Toast)) child.Destroy();

        var toast = screen.Child(nameof(Toast), 0, y, Depth);
        var back = toast.Sprite("kit/toast");
        back.Size = toast.Paragraph(text, TextStyles.White(21, Hue.Purple), 0, 1, 370, 110).Size + new Vector2(48, 28);
        toast.Add(new PopIn { From = 0.6f });
        toast.FadeTo(0, FadeSeconds).Delayed(Seconds).OnRealTime().Then(toast.Destroy);
    }
}
