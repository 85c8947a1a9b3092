using SkiaSharp;

namespace Mirpel.Desktop;

public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>A small file can claim a size that would fill the memory.</summary>
    const int LongestSide = 4096;

    const int JpegQuality = 90;

    public Pixels? Decode(byte[] file) => Decode(file, LongestSide);

    public Pixels? Decode(byte[] file, int longestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size }) return null;

        var scale = MathF.Min(1, (float)Math.Max(longestSide, 1) / Math.Max(size.Width, size.Height));
        if (scale == 1)
        {
            var result = codec.GetPixels(Format(size.Width, size.Height), out var rgba);
            return result == SKCodecResult.Success ? new(size.Width, size.Height, rgba) : null;
        }

        if (DecodeNear(codec, scale) is not { } decoded) return null;

        using var fitted = Shrink(decoded, Side(size.Width, scale), Side(size.Height, scale));
        return Unpremultiplied(fitted);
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

    static SKImageInfo Premultiplied(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static int Side(int pixels, float scale) => Math.Max((int)MathF.Round(pixels * scale), 1);

    /// <summary>
    /// A JPEG decodes straight to an eighth, a quarter or a half of its size, which spares the memory of the whole; other
    /// kinds decode whole. Premultiplied, so that shrinking does not bleed the colour of clear pixels.
    /// </summary>
    static SKBitmap? DecodeNear(SKCodec codec, float scale)
    {
        var near = codec.GetScaledDimensions(scale);
        if (near.Width < Side(codec.Info.Width, scale) || near.Height < Side(codec.Info.Height, scale)) near = codec.Info.Size;

        var bitmap = new SKBitmap(Premultiplied(near.Width, near.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success) return bitmap;

        bitmap.Dispose();
        return null;
    }

    /// <summary>
    /// Halves while it is twice too large, each pixel the average of four, and then takes the rest of the way in one cubic
    /// step: a single step from a large picture would skip most of its pixels and glitter, and a linear last step blurs
    /// the outlines that the screen drew sharp before. Takes the bitmap over.
    /// </summary>
    static SKBitmap Shrink(SKBitmap bitmap, int width, int height)
    {
        var current = bitmap;
        while (current.Width >= 2 * width && current.Height >= 2 * height)
            Replace(current.Width / 2, current.Height / 2, new SKSamplingOptions(SKFilterMode.Linear));
        if (current.Width != width || current.Height != height)
            Replace(width, height, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        return current;

        void Replace(int toWidth, int toHeight, SKSamplingOptions sampling)
        {
            var smaller = current.Resize(Premultiplied(toWidth, toHeight), sampling);
            current.Dispose();
            current = smaller;
        }
    }

    static unsafe Pixels Unpremultiplied(SKBitmap bitmap)
    {
        var info = Format(bitmap.Width, bitmap.Height);
        var rgba = new byte[info.BytesSize];
        fixed (byte* target = rgba) bitmap.PeekPixels().ReadPixels(info, (nint)target, info.RowBytes);
        return new(bitmap.Width, bitmap.Height, rgba);
    }
}
