using SkiaSharp;

namespace Mirpel.Desktop;

public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>A small file can claim a size that would fill the memory.</summary>
    const int LongestSide = 4096;

    const int JpegQuality = 90;

    public Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size }) return null;

        var result = codec.GetPixels(Format(size.Width, size.Height), out var rgba);
        return result == SKCodecResult.Success ? new(size.Width, size.Height, rgba) : null;
    }

    public byte[] EncodeJpeg(Pixels pixels)
    {
        using var image = ToImage(pixels);
        using var onWhite = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        onWhite.Canvas.Clear(SKColors.White);
        onWhite.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        using var flat = onWhite.Snapshot();
        using var data = flat.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    internal static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Rgba);

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
