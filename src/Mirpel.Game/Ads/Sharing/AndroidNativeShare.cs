namespace Mirpel.Game;

/// <summary>Shares the picture that the player keeps in the game's folder. Nothing in the game writes it.</summary>
public sealed class AndroidNativeShare : Component
{
    public const string PictureFile = "expl.jpg";
    public const string NoPicture = "There is no picture to share.";

    public void Share() => StartRoutine(ShareWhenLoaded());

    IEnumerable<Wait> ShareWhenLoaded()
    {
        var loading = StoredPicture.Load(App.Host, PictureFile);
        yield return Wait.For(loading);

        if (loading.Result is { } pixels) ShareDialog.Open(App.Files.PathOf(PictureFile), Pictures.FromPixels(pixels));
        else Toast.Show(NoPicture);
    }
}
