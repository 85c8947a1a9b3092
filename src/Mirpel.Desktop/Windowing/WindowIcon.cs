/*
 * Cuts the window's icon out of its atlas page: Decode reads the page from disk into pixels, and
 * Set then hands SDL the icon's rectangle within them.
 */
using SDL;
using static SDL.SDL3;

namespace Mirpel.Desktop;

static class WindowIcon
{
    const int BytesPerPixel = 4;

    static readonly Picture Icon = ShippedAssets.Catalog.FindPicture("window/icon")!;

    /// <summary>The page that the icon lies on. Safe on any thread.</summary>
    public static Pixels Decode()
    {
        var file = Catalog.PageFile(ShippedAssets.Folder, Icon.Page);
        FileKind.RequirePlainFile(file);
        return new SkiaPictureCodec().Decode(File.ReadAllBytes(file))!;
    }

    public static unsafe void Set(Window window, Pixels page)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        // UVs are shares of the page: 0.25 of 1024 pixels is 256. Rounding keeps a float error
        // such as 255.99 from being cut to 255 by the casts below.
        var corner = Vector2.Round(Icon.UvMin * pageSize);
        var size = Vector2.Round(Icon.UvMax * pageSize) - corner;
        var stride = page.Width * BytesPerPixel;
        fixed (byte* first = &page.Rgba[(int)corner.Y * stride + (int)corner.X * BytesPerPixel])
        {
            // The surface borrows the pinned page instead of copying it, so it must be destroyed
            // before the pin ends.
            var icon = SDL_CreateSurfaceFrom(
                (int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, stride);
            SDL_SetWindowIcon(window.Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
