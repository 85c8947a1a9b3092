/*
 * Polls the save for a pending notice on each update and words it in the dialog. The open dialog
 * itself holds back the next notice, so several come one after another as the player closes them.
 */
namespace Mirpel.Game;

/// <summary>
/// Tells the player of trouble with the save, one notice at a time, between levels, where no clock runs behind it.
/// </summary>
public sealed class SaveNotices : Component
{
    public required Dialog Dialog { get; init; }
    public required Label Message { get; init; }

    protected override void Update()
    {
        if (Dialog.Node.Active || Scenes.IsChanging) return;
        if (Scene.Current.Name is SceneNames.Splash or SceneNames.Loading or SceneNames.Level) return;
        // Asked only after the checks above, because a notice taken while it cannot be shown would
        // be lost; until then it waits in the save.
        if (!App.Save.TryTakeNotice(out var notice)) return;

        (Dialog.Title.Text, Message.Text) = Wording(notice);
        Dialog.Open();
    }

    /// <summary>
    /// Any value other than the two named falls to the wording for failed saving.
    /// </summary>
    static (string Title, string Message) Wording(SaveNotice notice) => notice switch
    {
        SaveNotice.RestoredFromBackup => (
            "Save restored",
            "Your saved game was damaged, so we went back to its backup. Your very last steps may be missing."),
        SaveNotice.StartedAnew => (
            "Save damaged",
            "Your saved game was damaged and had no backup, so the game starts anew. The damaged file has been kept."),
        _ => (
            "Cannot save",
            "Your progress cannot be saved: the disk is full or read-only. You can play on, and we will keep trying."),
    };
}
