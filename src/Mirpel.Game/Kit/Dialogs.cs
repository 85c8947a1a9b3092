namespace Mirpel.Game;

/// <summary>Makes dialogs. They start hidden: fill <see cref="Game.Dialog.Body"/>, then switch the node on to open one.</summary>
public static class Dialogs
{
    /// <summary>
    /// A panel under a ribbon. With <paramref name="onClose"/> it has a red cross, which the back key presses too.
    /// </summary>
    public static Dialog Dialog(this Node parent, string name, string title, float width, float height, Action? onClose = null)
    {
        var dialog = parent.Overlay(name, onClose);
        dialog.Body.Panel(0, 0, width, height);
        dialog.Title = dialog.Body.Ribbon(title, 0, height / 2, MathF.Min(width - 150, 270));
        if (onClose is not null) dialog.Cross = dialog.Body.CloseButton(width / 2 - 10, height / 2 - 10, onClose);
        return dialog;
    }

    /// <summary>How much of the screen behind a spotlight's cover still shows through it.</summary>
    const float SpotlightCover = 0.92f;

    /// <summary>
    /// All but blacks out the screen behind a dialog that has no panel, and turns rays about a height. <paramref name="whole"/>
    /// blacks it out altogether, for a dialog that opens over white plates and labels: through the rest of a cover they read.
    /// </summary>
    public static void Spotlight(this Dialog dialog, float y, float size, bool whole = false)
    {
        dialog.Backdrop.Add(new PopIn { From = 1 });
        dialog.Backdrop.Cover(Hue.Purple.Outline.WithAlpha(whole ? 1 : SpotlightCover));
        dialog.Backdrop.Rays(0, y, size).Require<Sprite>().Color = Hue.Pink.Base;
    }

    /// <summary>
    /// A dialog with an empty body. Without <paramref name="onBack"/> the back key does nothing while it is open.
    /// </summary>
    public static Dialog Overlay(this Node parent, string name, Action? onBack = null) => new(parent.Child(name), onBack);
}
