/*
 * Writes a small random PNG to a temporary file and checks that decoding it at half size gives the
 * same picture as decoding it whole and dropping the largest level. The row-by-row decoder is
 * first called alone, to show that it accepts the file. Both full results are then compared level
 * by level, channel by channel.
 */
using SkiaSharp;

namespace Mirpel.Desktop.Tests;

public sealed class TexturePixelsTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), $"mirpel-page-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_halved_page_read_a_row_pair_at_a_time_matches_the_whole_page_halved()
    {
        // Uneven colours and see-through pixels, so that a mixed-up channel, row or column shows.
        var dice = new Random(5);
        using (var source = new SKBitmap(new SKImageInfo(96, 70, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        {
            for (var y = 0; y < source.Height; y++)
                for (var x = 0; x < source.Width; x++)
                    source.SetPixel(x, y,
                        new((byte)(x * 2), (byte)(y * 3), (byte)dice.Next(256), (byte)(x % 7 == 0 ? 0 : dice.Next(256))));
            using var png = source.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
        }

        // The shipped pages are of this kind; the graphics library would decode the whole first.
        using (var rowByRow = TexturePixels.DecodeHalved(file)) Assert.NotNull(rowByRow);

        using var whole = TexturePixels.Decode(file, halved: false);
        using var halved = TexturePixels.Decode(file, halved: true);

        // Level n of the halved page pairs with level n + 1 of the whole one, so the halved page
        // has one level fewer. Its first level is 48 by 35, half of 96 by 70.
        Assert.Equal(whole.Levels.Count - 1, halved.Levels.Count);
        for (var level = 0; level < halved.Levels.Count; level++)
        {
            var (expected, actual) = (whole.Levels[level + 1], halved.Levels[level]);
            Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
            var worst = 0;
            for (var y = 0; y < actual.Height; y++)
                for (var x = 0; x < actual.Width; x++)
                {
                    var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                    worst = Math.Max(worst,
                        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
                }

            // One step of rounding is allowed in the first level, and two in the smaller ones.
            Assert.InRange(worst, 0, level == 0 ? 1 : 2);
        }
    }
}
