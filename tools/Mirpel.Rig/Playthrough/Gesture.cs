namespace Mirpel.Rig;

/// <summary>A press on one view point and a release on another; a click if they are the same.</summary>
public readonly record struct Gesture(Vector2 From, Vector2 To)
{
    public static Gesture ClickOn(Node node) => new(ScriptedPointer.PointOf(node), ScriptedPointer.PointOf(node));
}
