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

    /// <summary>Takes over a bitmap: premultiplied RGBA, or grey for distances, which are never averaged.</summary>
    TexturePixels(SKBitmap bitmap)
    {
        levels = [bitmap];
        while (!IsGrey && levels.Count <= DeepestLevel && levels[^1] is { Width: > 1, Height: > 1 } last)
        {
            var half = last.Info.WithSize(last.Width / 2, last.Height / 2);
            levels.Add(last.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
    }

    bool IsGrey => levels[0].ColorType == SKColorType.Gray8;

    public static TexturePixels Decode(string file, bool halved)
    {
        using var codec = SKCodec.Create(file) ?? throw new IOException($"Cannot read the picture {file}.");
        var format = codec.Info.ColorType == SKColorType.Gray8
            ? codec.Info
            : new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new TexturePixels(SKBitmap.Decode(codec, format));
        if (!halved || pixels.IsGrey) return pixels;

        pixels.levels[0].Dispose();
        pixels.levels.RemoveAt(0);
        return pixels;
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
