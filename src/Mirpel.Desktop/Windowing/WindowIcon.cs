using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirpel.Desktop;

static class WindowIcon
{
    const string PictureName = "window/icon";

    public static unsafe void Set(Window window)
    {
        var picture = ShippedAssets.Catalog.FindPicture(PictureName)!;
        using var codec = SKCodec.Create(Catalog.PageFile(ShippedAssets.Folder, picture.Page));
        var format = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var page = SKBitmap.Decode(codec, format);

        var pageSize = new Vector2(page.Width, page.Height);
        var corner = Vector2.Round(picture.UvMin * pageSize);
        var size = Vector2.Round(picture.UvMax * pageSize) - corner;
        var pixels = page.GetAddress((int)corner.X, (int)corner.Y);
        var icon = SDL_CreateSurfaceFrom(
            (int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels, page.RowBytes);
        SDL_SetWindowIcon(window.Handle, icon);
        SDL_DestroySurface(icon);
    }
}
