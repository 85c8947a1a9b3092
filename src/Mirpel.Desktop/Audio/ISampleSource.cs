namespace Mirpel.Desktop;

/// <summary>A sound being read from start to end, one stereo frame (x left, y right) at a time.</summary>
interface ISampleSource : IDisposable
{
    /// <summary>Frames a second.</summary>
    int SampleRate { get; }

    /// <summary>False at the end of the sound.</summary>
    bool TryRead(out Vector2 frame);

    void Rewind();
}
