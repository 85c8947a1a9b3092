/*
 * Opens the default playback device through SDL and lets SDL pull the sound out of a Mixer.
 * TryOpen wraps the mixer in a GCHandle, whose pointer form SDL hands back to Feed as its user
 * data. Feed then mixes as many frames as the stream asks for and puts them into it. The stream
 * and the handle live and end together.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirpel.Desktop;

/// <summary>The system's default sound output, fed from a mixer on SDL's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free changes the struct itself and would otherwise change only a copy.
    /// </summary>
    GCHandle mixer;

    SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when the machine has no sound device.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        HushAlsa();
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream == null)
        {
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            // No SoundDevice is made on this path, so nothing else would free the handle.
            handle.Free();
            return null;
        }

        // SDL opens the device paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Feed may still look the mixer up through
        // the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    /// <summary>On a machine without a sound card ALSA prints a page of complaints, where our one warning is enough.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc Vector2[ChunkFrames];
        // A Vector2 is one stereo frame of 8 bytes. A request for 9600 bytes is 1200 frames, mixed
        // as 512, 512 and 176.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= ChunkFrames)
        {
            var frames = Math.Min(left, ChunkFrames);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Fill(new(chunk, frames));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * sizeof(Vector2));
        }
    }
}
