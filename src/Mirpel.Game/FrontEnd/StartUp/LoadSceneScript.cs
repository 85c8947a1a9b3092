namespace Mirpel.Game;

/// <summary>
/// A simple loader: fills the slider on its node, a hundredth a frame, while the second scene of the list loads.
/// </summary>
public sealed class LoadSceneScript : Component
{
    const int SceneIndex = 1;
    const float Steps = 100;

    public void LoadGame() => StartRoutine(Load());

    public void SetLoadingPercentage(float value) => Node.Require<Slider>().Value = value;

    protected override void Start()
    {
        App.KeepsScreenAwake = true;
        LoadGame();
    }

    IEnumerable<Wait> Load()
    {
        var load = Scenes.LoadInBackground(Scenes.NameAt(SceneIndex));
        for (var shown = 0; shown < Steps;)
        {
            var target = load.Progress < SceneLoad.Ready ? load.Progress : 1;
            if (shown / Steps < target) SetLoadingPercentage(++shown / Steps);
            yield return Wait.EndOfFrame;
        }

        load.Activate();
    }
}
