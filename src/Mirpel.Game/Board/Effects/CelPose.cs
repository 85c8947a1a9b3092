namespace Mirpel.Game;

/// <summary>How a cel stands at one moment, relative to its rest. The default value is invisible.</summary>
/// <param name="Angle">In degrees counter-clockwise.</param>
public readonly record struct CelPose(Vector2 Shift, Vector2 Scale, float Angle, float Alpha)
{
    public static readonly CelPose Rest = new(Vector2.Zero, Vector2.One, 0, 1);
}
