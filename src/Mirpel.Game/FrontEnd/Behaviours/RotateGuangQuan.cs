/*
 * Turns its node in proportion to frame time: 0.02 seconds gives -6 degrees.
 */
namespace Mirpel.Game;

/// <summary>Spins a glow clockwise.</summary>
public sealed class RotateGuangQuan : Component
{
    const float DegreesPerSecond = -300;

    protected override void Update() => Node.LocalRotation *= Maths.Euler(0, 0, DegreesPerSecond * Time.Delta);
}
