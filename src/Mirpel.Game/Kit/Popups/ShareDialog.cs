namespace Mirpel.Game;

/// <summary>The desktop's share sheet: shows what is shared and copies its text to the clipboard.</summary>
public static class ShareDialog
{
    const float WellWidth = 356;

    // As tall as the win dialog, from which it is opened most: it then hides that dialog's ribbon, cross and "Next"
    // under its own, instead of stacking a second set of them just off the first.
    const float Width = 408, Height = 530, OkWidth = 220, OkHeight = 68;

    /// <summary>Opens the dialog over the current scene, under the name "ShareDialog".</summary>
    public static void Open(string text, Picture? picture = null)
    {
        App.Host.CopyToClipboard(text);
        var dialog = Scene.Current.Interface.Dialog(nameof(ShareDialog), "Share via...", Width, Height, Close);
        var body = dialog.Body;
        body.Label("Share to Friends", TextStyles.White(26), 0, 190);

        var well = body.Inset(0, 62, WellWidth, 184);
        if (picture is null) well.Paragraph(text, TextStyles.Brown(21), 0, 0, WellWidth - 30, 160);
        else
        {
            well.Child("Picture", 0, 14).Add(new Sprite(picture)).FitIn(WellWidth - 30, 132);
            well.Label(text, TextStyles.Brown(16), 0, -72, WellWidth - 30);
        }

        body.Cat(Coat.Ginger, -120, -176, 124, Mood.Happy);
        body.Paragraph("Copied! Paste it into a message to a friend.", TextStyles.Brown(21), 62, -112, 240, 70);
        body.PillButton("OK", "OK", Hue.Green, 0, -Height / 2, Close, OkWidth, OkHeight);
        dialog.Open();
    }

    static void Close()
    {
        if (Scene.Current.Interface.Find(nameof(ShareDialog)) is not { } dialog) return;

        dialog.Active = false;
        dialog.Destroy();
    }
}
