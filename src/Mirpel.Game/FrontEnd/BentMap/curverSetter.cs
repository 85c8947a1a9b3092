namespace Mirpel.Game;

/// <summary>Eases the bend of the world towards its target and hands it to the camera that draws the world.</summary>
public sealed class curverSetter : Component
{
    /// <summary>World units a frame by which the bend moves towards its target.</summary>
    const float Step = 0.04f;

    const float AlternateSeconds = 30;

    static readonly Vector4 SideBend = new(0, -18, 0, 0);

    public required Camera camera;

    /// <summary>The depth at which a point is moved by the whole offset.</summary>
    public required float distance;

    /// <summary>The offset in use and the one to reach; only x, y and z bend the picture.</summary>
    public Vector4 curveOffsetValues, targetCurveVector;

    /// <summary>Lets the world lean one way and, 30 s later, the other, and so on for as long as the scene lasts.</summary>
    public void BendToRightCurve()
    {
        targetCurveVector = SideBend;
        Delay(AlternateSeconds, BendToLeftCurve);
    }

    /// <inheritdoc cref="BendToRightCurve"/>
    public void BendToLeftCurve()
    {
        targetCurveVector = SideBend;
        Delay(AlternateSeconds, BendToRightCurve);
    }

    protected override void Update()
    {
        var left = targetCurveVector - curveOffsetValues;
        curveOffsetValues = left.LengthSquared() <= Step * Step ? targetCurveVector
            : curveOffsetValues + Vector4.Normalize(left) * Step;
        camera.Bend = new WorldBend(distance, new(curveOffsetValues.X, curveOffsetValues.Y, curveOffsetValues.Z));
    }

    protected override void OnDisable() => camera.Bend = default;
}
