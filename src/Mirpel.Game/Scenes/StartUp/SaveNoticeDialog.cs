namespace Mirpel.Game;

/// <summary>The dialog in which a sorry cat brings bad news about the save.</summary>
static class SaveNoticeDialog
{
    public static void Build(Node parent)
    {
        Dialog dialog = null!;
        dialog = parent.Dialog("SaveNotice", "", 400, 390, () => dialog.Close());
        dialog.Body.Cat(Coat.Silver, 0, 22, 122, Mood.Sad);
        var message = dialog.Body.Inset(0, -66, 348, 140).Paragraph("", TextStyles.Brown(21), 0, 0, 316, 120);
        dialog.Body.PillButton("OK", "OK", Hue.Green, 0, -188, dialog.Close);
        parent.Add(new SaveNotices { Dialog = dialog, Message = message });
    }
}
