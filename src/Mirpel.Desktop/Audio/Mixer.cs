using System.Collections.Concurrent;

namespace Mirpel.Desktop;

/// <summary>Adds up the playing voices. <see cref="Add"/> is safe on any thread and never waits for the mixing.</summary>
sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent toward 1, so a pile of sounds does not crackle.</summary>
    const float Knee = 0.8f;

    readonly ConcurrentQueue<Voice> added = new();
    readonly List<Voice> voices = [];

    public void Add(Voice voice) => added.Enqueue(voice);

    public void Fill(Span<Vector2> output)
    {
        while (added.TryDequeue(out var voice)) voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (Mix(voices[i], output)) continue;

            voices[i].Close();
            voices.RemoveAt(i);
        }

        foreach (ref var frame in output) frame = new(Limit(frame.X), Limit(frame.Y));
    }

    static bool Mix(Voice voice, Span<Vector2> output)
    {
        try
        {
            return voice.MixInto(output, SampleRate);
        }
        catch (Exception fault)
        {
            // An exception that reached the sound device's thread would end the process.
            Log.Error($"A sound could not be played: {fault.Message}");
            return false;
        }
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
