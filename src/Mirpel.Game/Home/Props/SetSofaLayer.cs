namespace Mirpel.Game;

/// <summary>Lets taps and dropped cats find the coloured sofa once it is bought.</summary>
public sealed class SetSofaLayer : Component
{
    public Node NaveMeshLayer = null!;

    protected override void Start() =>
        NaveMeshLayer.Layer = App.Settings.GetInt("Color SoFaIsBuy") == 1 ? HomeLayers.InDoorObstacle : Layers.World;
}
