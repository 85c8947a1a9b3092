using Mirpel.Game;
using Mirpel.Rig;

namespace Mirpel.Desktop.Tests;

/// <summary>Sharing writes and shows a real picture file, so it needs the codec that the desktop ships.</summary>
public sealed class PictureSharingTests
{
    [Fact]
    public void The_picture_is_shared_through_the_dialog_or_said_to_be_missing()
    {
        using var game = new TestGame(SceneNames.AdsTest, host: new() { Codec = new SkiaPictureCodec() });
        game.Pointer.Click("Share picture");
        game.AwaitOtherThreads(() => game.Texts.Contains(AndroidNativeShare.NoPicture));

        var picture = App.Host.Codec!.EncodeJpeg(new(2, 2, new byte[16]));
        App.Files.Write(AndroidNativeShare.PictureFile, picture);
        game.Pointer.Click("Share picture");
        game.AwaitOtherThreads(() => game.Shows("ShareDialog/Picture"));
        Assert.EndsWith(AndroidNativeShare.PictureFile, game.Host.Clipboard);

        game.Pointer.Click("ShareDialog/OK");
        game.RunUntil(() => game.Pointer.CanClick("Share picture") && !game.Texts.Contains(AndroidNativeShare.NoPicture));

        // The same picture, made larger than any the game would read by bytes after its end, is refused and left where it is.
        var tooLarge = new byte[AndroidNativeShare.LargestPicture + 1];
        picture.CopyTo(tooLarge, 0);
        App.Files.Write(AndroidNativeShare.PictureFile, tooLarge);
        game.Pointer.Click("Share picture");
        game.AwaitOtherThreads(() => game.Texts.Contains(AndroidNativeShare.NoPicture));
        Assert.True(App.Files.Exists(AndroidNativeShare.PictureFile));
    }
}
