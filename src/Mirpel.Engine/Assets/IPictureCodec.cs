namespace Mirpel.Engine;

/// <summary>Reads and writes picture files. Safe on any thread.</summary>
public interface IPictureCodec
{
    /// <summary>Null unless the bytes are a whole picture of a sensible size.</summary>
    Pixels? Decode(byte[] file);

    /// <summary>
    /// <see cref="Decode(byte[])"/>, made smaller where it must be so that neither side has more pixels than
    /// <paramref name="longestSide"/>. It is never made larger.
    /// </summary>
    Pixels? Decode(byte[] file, int longestSide);

    /// <summary>What is see-through becomes white.</summary>
    byte[] EncodeJpeg(Pixels pixels);
}
