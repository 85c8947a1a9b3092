namespace Mirpel.Engine;

/// <summary>A scene that is being fetched in the background, and is held back until it is activated.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be activated.</summary>
    public const float Ready = 0.9f;

    readonly SceneDefinition scene;
    readonly Task[] sheets;

    internal SceneLoad(SceneDefinition scene)
    {
        this.scene = scene;
        sheets = Array.ConvertAll(scene.Sheets, App.Host.PreloadSheet);
    }

    /// <summary>From 0 to <see cref="Ready"/>.</summary>
    public float Progress
    {
        get
        {
            var done = 0;
            foreach (var sheet in sheets)
                if (sheet.IsCompleted) done++;
            return done == sheets.Length ? Ready : Ready * done / sheets.Length;
        }
    }

    /// <summary>Lets the scene replace the current one at the end of this frame.</summary>
    public void Activate() => Scenes.Load(scene.Name);
}
