namespace Mirpel.Desktop;

/// <summary>One sound while it plays. The game's thread sets its properties; the sound device's thread mixes it.</summary>
sealed class Voice(Task<ISampleSource> opening, float volume)
{
    /// <summary>The most the gain moves in a frame: about 5 ms from full to silent, so that a stop does not click.</summary>
    const float GainStep = 1 / 220f;

    float gain = volume;
    Vector2 previous;
    Vector2 current;

    /// <summary>How far playing has got from the previous frame to the current one.</summary>
    double between = 2;

    public float Volume { get; set; } = volume;

    /// <summary>The speed of playing: 2 is an octave up, and at 0 it stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Adds the sound to the output. Returns false once it is over.</summary>
    public bool MixInto(Span<Vector2> output, int outputRate)
    {
        if (!opening.IsCompleted) return true;

        var source = opening.GetAwaiter().GetResult();
        var pitch = Pitch;
        var step = (double)Math.Max(pitch, 0) * source.SampleRate / outputRate;
        var isHeld = IsStopped || pitch <= 0;
        var target = isHeld ? 0 : Volume;
        foreach (ref var frame in output)
        {
            if (isHeld && gain == 0) return !IsStopped;

            for (; between >= 1; between--)
            {
                previous = current;
                if (!source.TryRead(out current) && !TryStartOver(source)) return false;
            }

            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += Vector2.Lerp(previous, current, (float)between) * gain;
            between += step;
        }

        return true;
    }

    public void Close()
    {
        IsOver = true;
        if (opening.IsCompletedSuccessfully) opening.Result.Dispose();
    }

    bool TryStartOver(ISampleSource source)
    {
        if (!Loops) return false;

        source.Rewind();
        return source.TryRead(out current);
    }
}
