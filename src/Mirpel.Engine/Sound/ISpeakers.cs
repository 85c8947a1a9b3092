namespace Mirpel.Engine;

/// <summary>The host's sound output. A voice is one playing of a clip; the number of one that has ended is ignored.</summary>
public interface ISpeakers
{
    /// <summary>Starts a voice and returns its number, which is never 0.</summary>
    int Play(SoundClip clip, float volume, float pitch, bool loops);

    /// <summary>Changes a voice. At pitch 0 it stands still and is silent.</summary>
    void Adjust(int voice, float volume, float pitch);

    void Stop(int voice);
}
