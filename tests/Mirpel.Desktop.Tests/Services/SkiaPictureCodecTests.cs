namespace Mirpel.Desktop.Tests;

public class SkiaPictureCodecTests
{
    readonly SkiaPictureCodec codec = new();

    [Fact]
    public void A_JPEG_comes_back_with_white_for_what_was_clear()
    {
        var pixels = codec.Decode(codec.EncodeJpeg(new(16, 8, new byte[16 * 8 * 4])))!;

        Assert.Equal((16, 8), (pixels.Width, pixels.Height));
        Assert.All(pixels.Rgba, channel => Assert.Equal(255, channel));
    }

    [Fact]
    public void Files_that_are_empty_foreign_cut_short_or_huge_are_refused()
    {
        var page = File.ReadAllBytes(Catalog.PageFile(ShippedAssets.Folder, "window-0"));
        var huge = codec.EncodeJpeg(new(5000, 1, new byte[5000 * 4]));

        Assert.NotNull(codec.Decode(page));
        Assert.All([[], "<html>"u8.ToArray(), page[..(page.Length / 2)], huge], (byte[] file) => Assert.Null(codec.Decode(file)));
    }
}
