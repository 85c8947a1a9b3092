namespace Mirpel.Game;

/// <summary>Keeps its node at an offset from a sibling, without turning with it.</summary>
public sealed class KeepBeside(Node sibling, Vector3 offset) : Component
{
    protected override void LateUpdate() => Node.LocalPosition = sibling.LocalPosition + offset;
}
