namespace Mirpel.Game;

/// <summary>The page before the bent world. It needs the sound service on its own node.</summary>
public sealed class StartPage : Component
{
    AudioPlayer ap = null!;

    public void startButtonClick()
    {
        ap.button_click_ok.play_withoutGM(ap);
        Scenes.Load(SceneNames.BentMap);
    }

    protected override void Start() => ap = Node.Require<AudioPlayer>();

    protected override void Update()
    {
        if (Input.BackPressed) App.Quit();
    }
}
