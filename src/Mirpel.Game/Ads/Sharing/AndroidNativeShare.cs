namespace Mirpel.Game;

/// <summary>Shares the picture that the player keeps in the game's folder. Nothing in the game writes it.</summary>
public sealed class AndroidNativeShare : Component
{
    public const string PictureFile = "expl.jpg";
    public const string NoPicture = "There is no picture to share.";

    public void Share() => StartRoutine(ShareWhenLoaded());

    IEnumerable<Wait> ShareWhenLoaded()
    {
        var loading = new CoroutineWithData<Picture?>(this, outcome => Utils.GetSprite(PictureFile, outcome));
        yield return loading.Done;

        if (loading.result is { } picture) ShareDialog.Open(App.Files.PathOf(PictureFile), picture);
        else Toast.Show(NoPicture);
    }
}
