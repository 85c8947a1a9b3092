/*
 * Plays sounds of one constant level through a mixer, so that each expected sample follows from
 * level and length alone. Play adds a voice of 1000 equal frames, and Mix then pulls frames and
 * keeps their X channel. A voice must be added before the Mix that should hear it, and a second
 * Mix goes on where the first ended.
 */
using Mirpel.Tests;

namespace Mirpel.Desktop.Tests;

public class MixerTests
{
    const int Length = 1000;

    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, Mixer.SampleRate, Length)]
    [InlineData(2, Mixer.SampleRate, Length / 2)]
    [InlineData(1, Mixer.SampleRate / 2, Length * 2)]
    public void Pitch_and_sample_rate_set_how_long_a_sound_lasts(float pitch, int sampleRate, int frames)
    {
        Play(0.5f, sampleRate).Pitch = pitch;

        Assert.InRange(Mix(Length * 3).Count(sample => sample == 0.5f), frames - 2, frames);
    }

    [Fact]
    public void A_loop_has_no_gap_and_a_stop_has_no_click()
    {
        var voice = Play(0.5f);
        voice.Loops = true;
        Assert.All(Mix(Length * 3), sample => Assert.Equal(0.5f, sample));

        voice.IsStopped = true;
        var tail = Mix(Length);

        // Each pair holds a sample and the one before it, so the level may only fall, by at most
        // 0.01 a frame.
        Assert.All(tail.Zip(tail.Prepend(0.5f)), step => Assert.InRange(step.Second - step.First, 0, 0.01f));
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_a_broken_one_spoils_nothing()
    {
        for (var i = 0; i < 5; i++) Play(0.3f);
        mixer.Add(new(Task.FromException<ISampleSource>(new IOException("broken")), 1));

        // Five times 0.3 is 1.5, over full scale, so the mix must be held at 1 yet stay loud.
        Assert.All(Mix(100), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public async Task Every_sound_decodes_to_exactly_its_length()
    {
        foreach (var clip in Catalog.Load(Repository.BuiltAssets).Sounds)
        {
            using var source = await new SoundLibrary(Repository.BuiltAssets).Open(clip);
            var frames = 0;
            while (source.TryRead(out _)) frames++;
            source.Rewind();

            Assert.Equal(clip.Seconds * source.SampleRate, frames, tolerance: 1f);
            Assert.True(source.TryRead(out _));
        }
    }

    Voice Play(float level, int sampleRate = Mixer.SampleRate)
    {
        var sound = new DecodedSound([.. Enumerable.Repeat(new Vector2(level), Length)], sampleRate);
        var voice = new Voice(Task.FromResult(sound.Open()), 1);
        mixer.Add(voice);
        return voice;
    }

    float[] Mix(int frames)
    {
        var output = new Vector2[frames];
        mixer.Fill(output);
        return [.. output.Select(frame => frame.X)];
    }
}
