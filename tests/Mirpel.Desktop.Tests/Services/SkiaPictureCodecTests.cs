/*
 * Sends pictures through the codec and checks what comes back: clear pixels turn white in a JPEG,
 * large pictures shrink to a longest side, and unusable files give null instead of an exception.
 */
using SkiaSharp;

namespace Mirpel.Desktop.Tests;

public class SkiaPictureCodecTests
{
    readonly SkiaPictureCodec codec = new();

    [Fact]
    public void A_JPEG_comes_back_with_white_for_what_was_clear()
    {
        // The new array is all zeros, four bytes to a pixel, so the whole picture is clear.
        var pixels = codec.Decode(codec.EncodeJpeg(new(16, 8, new byte[16 * 8 * 4])))!;

        Assert.Equal((16, 8), (pixels.Width, pixels.Height));
        Assert.All(pixels.Rgba, channel => Assert.Equal(255, channel));
    }

    // Stripes of half-clear red and of nothing: blended as they are stored, the red would darken towards black.
    [Theory]
    [InlineData(100, 100, 50)]
    [InlineData(150, 150, 75)]
    [InlineData(1000, 400, 200)]
    public void A_picture_is_made_smaller_to_fit_and_never_larger(int longestSide, int width, int height)
    {
        // The longest side is 400, so a limit of 100 scales by a quarter to 100 by 50, while a
        // limit of 1000 changes nothing.
        using var bitmap = new SKBitmap(new SKImageInfo(400, 200, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var x = 0; x < bitmap.Width; x += 2)
            for (var y = 0; y < bitmap.Height; y++) bitmap.SetPixel(x, y, new SKColor(255, 0, 0, 128));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        var pixels = codec.Decode(png.ToArray(), longestSide)!;

        Assert.Equal((width, height), (pixels.Width, pixels.Height));
        Assert.All(pixels.Rgba.Chunk(4), pixel =>
            Assert.True(pixel is [_, _, _, 0] or [>= 250, 0, 0, _], string.Join(' ', pixel)));
    }

    [Fact]
    public void Files_that_are_empty_foreign_cut_short_or_huge_are_refused()
    {
        var page = File.ReadAllBytes(Catalog.PageFile(ShippedAssets.Folder, "window-0"));
        var huge = codec.EncodeJpeg(new(5000, 1, new byte[5000 * 4]));

        // The whole page must decode, or the refusal of its first half would prove nothing.
        Assert.NotNull(codec.Decode(page));
        Assert.All([[], "<html>"u8.ToArray(), page[..(page.Length / 2)], huge], (byte[] file) => Assert.Null(codec.Decode(file)));
    }
}
