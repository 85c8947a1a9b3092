namespace Mirpel.Game;

/// <summary>Keeps a flat group of nodes square to the camera, however its parent turns.</summary>
public sealed class Billboard : Component
{
    protected override void LateUpdate() => Node.Rotation = Camera.Main.Node.Rotation;
}
