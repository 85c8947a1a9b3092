using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirpel.Desktop;

/// <summary>A texture's pixels and mipmaps. They can be made on any thread; only the upload needs the context.</summary>
sealed class TexturePixels : IDisposable
{
    /// <summary>The baker keeps a page's pictures apart down to this level.</summary>
    const int DeepestLevel = 3;

    /// <summary>Leans to the larger of two levels. Reading one is sharper than blending two, at half the cost.</summary>
    const float LevelBias = -0.45f;

    readonly List<SKBitmap> levels;

    /// <summary>
    /// Takes over a bitmap: premultiplied RGBA, or grey for distances, which are never averaged. A halved page is its own
    /// first level, and stops one level sooner.
    /// </summary>
    TexturePixels(SKBitmap bitmap, bool halved = false)
    {
        levels = [bitmap];
        while (!IsGrey && levels.Count <= DeepestLevel - (halved ? 1 : 0) && levels[^1] is { Width: > 1, Height: > 1 } last)
        {
            var half = last.Info.WithSize(last.Width / 2, last.Height / 2);
            levels.Add(last.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    /// <summary>The pixels of each mipmap, largest first.</summary>
    internal IReadOnlyList<SKBitmap> Levels => levels;

    bool IsGrey => levels[0].ColorType == SKColorType.Gray8;

    /// <summary>Reads a page, at half its size if asked, where it is not grey.</summary>
    public static TexturePixels Decode(string file, bool halved)
    {
        FileKind.RequirePlainFile(file);
        if (halved && DecodeHalved(file) is { } half) return new(half, halved: true);

        using var codec = SKCodec.Create(file) ?? throw new IOException($"Cannot read the picture {file}.");
        if (codec.Info.ColorType == SKColorType.Gray8) return new(SKBitmap.Decode(codec, codec.Info));

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new TexturePixels(SKBitmap.Decode(codec, format));
        if (!halved) return pixels;

        pixels.levels[0].Dispose();
        pixels.levels.RemoveAt(0);
        return pixels;
    }

    /// <summary>
    /// Reads two rows at a time and keeps the average of each square of four pixels, which is what a linear halving of the
    /// whole would give. The whole is never in memory: on the largest page that was 27 MB more while it loaded.
    /// </summary>
    /// <returns>Null for a kind of picture that cannot be read a row at a time.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe SKBitmap? DecodeHalved(string file)
    {
        using var rows = PngRows.Open(file);
        if (rows is null) return null;

        var half = new SKBitmap(new SKImageInfo(rows.Width / 2, rows.Height / 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        Span<byte> upper = new byte[4 * rows.Width], lower = new byte[upper.Length];
        for (var y = 0; y < half.Height; y++)
        {
            rows.Read(upper);
            rows.Read(lower);

            // Premultiplied channels average as they are.
            var target = new Span<byte>((byte*)half.GetPixels() + y * half.RowBytes, 4 * half.Width);
            for (var x = 0; x < target.Length; x++)
            {
                int left = x / 4 * 8 + x % 4, right = left + 4;
                target[x] = (byte)((upper[left] + upper[right] + lower[left] + lower[right] + 2) >> 2);
            }
        }

        return half;
    }

    public static TexturePixels From(Pixels pixels)
    {
        using var image = SkiaPictureCodec.ToImage(pixels);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return new(bitmap);
    }

    /// <summary>Makes a texture of the pixels, and leaves it bound to the active unit.</summary>
    public unsafe uint Upload(GL gl)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels.Count - 1);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, LevelBias);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        var (stored, given) = IsGrey ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        for (var i = 0; i < levels.Count; i++)
        {
            var (width, height) = ((uint)levels[i].Width, (uint)levels[i].Height);
            gl.TexImage2D(Target, i, stored, width, height, 0, given, PixelType.UnsignedByte, (void*)levels[i].GetPixels());
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var level in levels) level.Dispose();
    }
}
