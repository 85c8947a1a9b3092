/*
 * Records what SDL's disk driver writes, and polls the end of that file to tell whether music
 * queued before the device opened is heard, and goes quiet once stopped.
 */
using Mirpel.Rig;
using Mirpel.Tests;
using SDL;
using static SDL.SDL3;

namespace Mirpel.Desktop.Tests;

public class SpeakersTests
{
    [Fact]
    public void Music_started_before_the_device_opens_is_heard_until_it_is_stopped()
    {
        using var folder = new TemporaryFolder();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["heard.raw"]);
        var speakers = new Speakers();
        var music = speakers.Play(ShippedAssets.Catalog.FindSound("music/menu")!, volume: 1, pitch: 1, loops: true);
        using (speakers.Open())
        {
            Patience.WaitUntil(IsSounding);

            speakers.Stop(music);
            Patience.WaitUntil(() => !IsSounding());
        }

        SDL_Quit();

        // Only the last 4000 bytes count, so music recorded earlier does not hide a later silence.
        bool IsSounding() => File.ReadAllBytes(folder["heard.raw"]).TakeLast(4000).Any(part => part != 0);
    }
}
