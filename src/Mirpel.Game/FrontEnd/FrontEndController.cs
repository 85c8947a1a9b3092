namespace Mirpel.Game;

/// <summary>The controller of the menu or of a map: it rests with the application, and saves when its scene ends.</summary>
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
