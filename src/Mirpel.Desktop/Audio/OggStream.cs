using NVorbis;

namespace Mirpel.Desktop;

/// <summary>An Ogg Vorbis file, decoded a little at a time as it is read.</summary>
sealed class OggStream : ISampleSource
{
    const int BufferFrames = 1024;

    readonly string file;
    readonly float[] samples;
    readonly long length;
    VorbisReader reader;
    long position;
    int next;
    int count;

    public OggStream(string file)
    {
        FileKind.RequirePlainFile(file);
        this.file = file;
        reader = new(file);
        samples = new float[BufferFrames * reader.Channels];
        length = reader.TotalSamples;
    }

    public int SampleRate => reader.SampleRate;

    public bool TryRead(out Vector2 frame)
    {
        frame = default;

        // The decoder runs on into the padding of the last block, which would be heard as a seam in a loop.
        if (position == length) return false;
        if (next == count) (next, count) = (0, reader.ReadSamples(samples, 0, samples.Length));
        if (count == 0) return false;

        var channels = reader.Channels;
        frame = new(samples[next], samples[channels > 1 ? next + 1 : next]);
        next += channels;
        position++;
        return true;
    }

    public void Rewind()
    {
        reader.Dispose();
        reader = new(file);
        position = next = count = 0;
    }

    public void Dispose() => reader.Dispose();
}
