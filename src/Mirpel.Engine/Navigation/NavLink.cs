namespace Mirpel.Engine;

/// <summary>A leap between two surfaces of a navigation mesh. It can be taken both ways.</summary>
public readonly record struct NavLink(Vector3 Start, Vector3 End)
{
    public bool IsDropDown => End.Y < Start.Y - NavMesh.StepHeight;
}
