/*
 * Reads a whole Ogg file into an array of frames, then hands out readers that share this array
 * while each keeps its own place in it.
 */
namespace Mirpel.Desktop;

/// <summary>A short sound held in memory, which any number of voices can read at once.</summary>
sealed class DecodedSound(Vector2[] frames, int sampleRate)
{
    public static DecodedSound Decode(string file)
    {
        using var stream = new OggStream(file);
        List<Vector2> frames = [];
        while (stream.TryRead(out var frame)) frames.Add(frame);
        return new([.. frames], stream.SampleRate);
    }

    public ISampleSource Open() => new Reader(frames, sampleRate);

    sealed class Reader(Vector2[] frames, int sampleRate) : ISampleSource
    {
        int next;

        public int SampleRate => sampleRate;

        public bool TryRead(out Vector2 frame)
        {
            var hasMore = next < frames.Length;
            frame = hasMore ? frames[next++] : default;
            return hasMore;
        }

        public void Rewind() => next = 0;

        /// <summary>
        /// There is nothing to release, as the frames may still be in use by other readers.
        /// </summary>
        public void Dispose()
        {
        }
    }
}
