namespace Mirpel.Game;

/// <summary>What the controllers of the menu and the maps share: they rest with the application, and save when they end.</summary>
public abstract class FrontEndController : Component
{
    protected const int FrameRate = 45;

    const int PausedFrameRate = 1;

    protected override void OnApplicationPause(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        App.TargetFrameRate = paused ? PausedFrameRate : FrameRate;
    }

    protected override void OnDestroy() => App.Save.Commit();
}
