namespace Mirpel.Baker;

static class Png
{
    /// <summary>Higher levels take several times as long and save little on smooth art.</summary>
    const int Compression = 3;

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, Compression));
        return data!.ToArray();
    }
}
