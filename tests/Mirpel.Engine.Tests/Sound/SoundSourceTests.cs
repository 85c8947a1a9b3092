/*
 * Plays a looping and a single clip on one node and checks what is still playing after both clips'
 * length has passed, and which loops the host's speakers make audible.
 */
namespace Mirpel.Engine.Tests;

public class SoundSourceTests
{
    [Fact]
    public void A_loop_is_heard_until_it_is_muted_or_hidden_and_a_single_clip_runs_out()
    {
        using var game = new HeadlessRun();
        var node = Scene.Current.Root.Child("sound");
        var music = node.Add(new SoundSource { Clip = new("tune", 1), Loops = true, PlaysOnShow = true });
        var effect = node.Add(new SoundSource { Clip = new("pop", 1), PlaysOnShow = true });

        game.RunFor(2);
        Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
        Assert.Equal(["tune"], game.Host.Speakers.AudibleLoops);

        music.IsMuted = true;
        // No frame is run in between: muting, and hiding below, must silence the loop at once.
        Assert.Empty(game.Host.Speakers.AudibleLoops);

        music.IsMuted = false;
        node.Active = false;
        Assert.Empty(game.Host.Speakers.AudibleLoops);
    }
}
