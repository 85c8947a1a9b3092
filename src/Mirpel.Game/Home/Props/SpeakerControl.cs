namespace Mirpel.Game;

/// <summary>
/// The speaker: it plays its tune on the very first visit, and whenever it is pressed; with sound switched off only its notes
/// rise.
/// </summary>
public sealed class SpeakerControl : Component, IPointerHandler
{
    const string HeardKey = "SpeakerFirstLoad";

    public Emitter SoundParticle = null!;
    public SoundClip? AudioSound;

    public void OnPointerDown() => Play();

    protected override void Start()
    {
        if (App.Settings.GetInt(HeardKey) != 0) return;

        Play();
        App.Settings.SetInt(HeardKey, 1);
    }

    void Play()
    {
        SoundParticle.Play();
        Node.Punch(0.15f, 0.6f);
        UIInDoor.Instance.PlaySound(AudioSound, OneShot: true);
    }
}
