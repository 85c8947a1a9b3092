namespace Mirpel.Game;

/// <summary>Loads a scene when its node is clicked.</summary>
public sealed class LoadThisLevel : Component, IPointerHandler
{
    public string sceneName { get; init; } = "SceneNameHere";

    void IPointerHandler.OnClick() => Scenes.Load(sceneName);
}
