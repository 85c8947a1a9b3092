namespace Mirpel.Engine;

/// <summary>Reads and writes picture files. Safe on any thread.</summary>
public interface IPictureCodec
{
    /// <summary>Null unless the bytes are a whole picture of a sensible size.</summary>
    Pixels? Decode(byte[] file);

    /// <summary>What is see-through becomes white.</summary>
    byte[] EncodeJpeg(Pixels pixels);
}
