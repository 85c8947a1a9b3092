namespace Mirpel.Game;

/// <summary>Shares the picture that the player keeps in the game's folder. Nothing in the game writes it.</summary>
public sealed class AndroidNativeShare : Component
{
    public const string PictureFile = "expl.jpg";
    public const string NoPicture = "There is no picture to share.";

    /// <summary>
    /// Bytes that the picture may have. The desktop's codec decodes 4096 pixels a side at most, and a JPEG of that size at
    /// the best quality has 23 MB even when every pixel is noise.
    /// </summary>
    public const int LargestPicture = 32 << 20;

    public void Share() => StartRoutine(ShareWhenLoaded());

    IEnumerable<Wait> ShareWhenLoaded()
    {
        var loading = new CoroutineWithData<Picture?>(this, outcome => Utils.GetSprite(PictureFile, LargestPicture, outcome));
        yield return loading.Done;

        if (loading.result is { } picture) ShareDialog.Open(App.Files.PathOf(PictureFile), picture);
        else Toast.Show(NoPicture);
    }
}
