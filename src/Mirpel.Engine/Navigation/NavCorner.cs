namespace Mirpel.Engine;

/// <summary>A point of a path, reached from the one before it in a straight walk or by a leap.</summary>
public readonly record struct NavCorner(Vector3 Position, bool ByLeap = false);
