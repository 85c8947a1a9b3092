using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Mirpel.Desktop;

/// <summary>
/// Reads a PNG of 8-bit RGBA a row at a time, premultiplied as the graphics library would. A page can then be halved
/// without ever being whole in memory, which the library cannot do with this format.
/// </summary>
sealed class PngRows : IDisposable
{
    const int BytesPerPixel = 4;
    const byte ColourWithAlpha = 6;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    readonly Stream file;
    readonly ZLibStream pixels;
    byte[] previous, current;

    PngRows(Stream file, int width, int height)
    {
        (this.file, Width, Height) = (file, width, height);
        pixels = new ZLibStream(new DataChunks(file), CompressionMode.Decompress);
        previous = new byte[1 + width * BytesPerPixel];
        current = new byte[previous.Length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Null for any other kind of PNG: another depth or colour type, or one that is interlaced.</summary>
    public static PngRows? Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            Span<byte> start = stackalloc byte[8 + 8 + 13];
            file.ReadExactly(start);
            var header = start[16..];
            if (!start[..8].SequenceEqual(Signature) || !start[12..16].SequenceEqual("IHDR"u8)) throw Unreadable(path);

            int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
            var (depth, colour, interlace) = (header[8], header[9], header[12]);
            if (depth != 8 || colour != ColourWithAlpha || interlace != 0 || width <= 0 || height <= 0)
            {
                file.Dispose();
                return null;
            }

            file.Position += 4;
            return new(file, width, height);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Fills a row of <see cref="Width"/> premultiplied RGBA pixels with the next row of the picture.</summary>
    // A page is read once, so the first compiled form of these loops would be the only one.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(Span<byte> row)
    {
        (previous, current) = (current, previous);
        pixels.ReadExactly(current);
        Unfilter(current[0], current.AsSpan(1), previous.AsSpan(1));

        var from = current.AsSpan(1);
        for (var i = 0; i < from.Length; i += BytesPerPixel)
        {
            int alpha = from[i + 3];
            row[i] = Premultiplied(from[i], alpha);
            row[i + 1] = Premultiplied(from[i + 1], alpha);
            row[i + 2] = Premultiplied(from[i + 2], alpha);
            row[i + 3] = (byte)alpha;
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        file.Dispose();
    }

    /// <summary>Rounds as the graphics library does, so that a halved page matches one that it decoded.</summary>
    static byte Premultiplied(int channel, int alpha)
    {
        var product = channel * alpha + 128;
        return (byte)((product + (product >> 8)) >> 8);
    }

    /// <summary>Undoes the row's filter in place; the row above is already undone, and all zeros above the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = BytesPerPixel; i < row.Length; i++) row[i] += row[i - BytesPerPixel];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i < BytesPerPixel ? 0 : row[i - BytesPerPixel]) + above[i]) / 2);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var (left, upperLeft) = i < BytesPerPixel ? (0, 0) : (row[i - BytesPerPixel], above[i - BytesPerPixel]);
                    row[i] += Paeth(left, above[i], upperLeft);
                }

                break;
            default:
                throw new IOException($"A picture's row has the unknown filter {filter}.");
        }
    }

    static byte Paeth(int left, int up, int upperLeft)
    {
        int guess = left + up - upperLeft;
        int toLeft = Math.Abs(guess - left), toUp = Math.Abs(guess - up), toUpperLeft = Math.Abs(guess - upperLeft);
        return (byte)(toLeft <= toUp && toLeft <= toUpperLeft ? left : toUp <= toUpperLeft ? up : upperLeft);
    }

    static IOException Unreadable(string path) => new($"Cannot read the picture {path}.");

    /// <summary>The data of the image's chunks, one after another, as the compressed stream that they split up.</summary>
    sealed class DataChunks(Stream file) : Stream
    {
        int leftInChunk;
        bool ended, sawData;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (leftInChunk == 0)
            {
                if (ended || !NextChunk()) return 0;
            }

            var read = file.Read(buffer[..Math.Min(buffer.Length, leftInChunk)]);
            if (read == 0) throw new EndOfStreamException("A picture ends inside a chunk.");
            leftInChunk -= read;

            // Its check follows each chunk; the compressed stream checks the pixels itself.
            if (leftInChunk == 0) file.Position += 4;
            return read;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>Skips to the next chunk of image data; false once they are over.</summary>
        bool NextChunk()
        {
            Span<byte> heading = stackalloc byte[8];
            while (true)
            {
                if (file.Read(heading) < heading.Length)
                {
                    ended = true;
                    return false;
                }

                var length = BinaryPrimitives.ReadInt32BigEndian(heading);
                if (heading[4..].SequenceEqual("IDAT"u8))
                {
                    (leftInChunk, sawData) = (length, true);
                    if (length > 0) return true;
                    file.Position += 4;
                    continue;
                }

                // Image data comes in one run: a chunk of another kind after it ends the picture.
                if (heading[4..].SequenceEqual("IEND"u8) || sawData)
                {
                    ended = true;
                    return false;
                }

                file.Position += length + 4;
            }
        }
    }
}
