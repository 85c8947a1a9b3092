namespace Mirpel.Game;

/// <summary>The home's hub: its sounds, its labels and the first-run guide.</summary>
public sealed class UIInDoor : Component
{
    public SoundSource AudioSounds = null!;
    public int guideStep;

    public static UIInDoor Instance => Scene.Require<UIInDoor>();

    public void PlayButtonSound() => PlaySound(Sounds.Get("ui/click"), OneShot: true);

    public void PlaySound(SoundClip? clip, bool OneShot)
    {
        if (!GameData.Sound_state) return;

        if (OneShot) AudioSounds.PlayOnce(clip);
        else
        {
            AudioSounds.Clip = clip;
            AudioSounds.Play();
        }
    }

    public void NextGuide(bool end) => guideStep++;

    public void InitMainData(string type) { }

    public void ShowGetFoodPanel() { }
}
