namespace Mirpel.Engine;

/// <summary>The ways to start a tween. Each starts from the value that the node has when the tween's delay is over.</summary>
public static class Tweening
{
    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="step"/> every frame.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> step) => new(node, seconds, step);

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Tween(this Node node, float from, float to, float seconds, Action<float> step) =>
        new(node, seconds, t => step(float.Lerp(from, to, t)));

    /// <summary>Calls back after a while. Unlike a routine it also works on a hidden node.</summary>
    public static Tween After(this Node node, float seconds, Action action) => new Tween(node, seconds, null).Then(action);

    /// <summary>Moves to a place in the world.</summary>
    public static Tween MoveTo(this Node node, Vector3 position, float seconds)
    {
        Vector3 from = default;
        return new(node, seconds, t => node.Position = Vector3.Lerp(from, position, t), () => from = node.Position);
    }

    /// <summary>Moves to a place in the parent's space.</summary>
    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds)
    {
        Vector3 from = default;
        return new(node, seconds, t => node.LocalPosition = Vector3.Lerp(from, position, t), () => from = node.LocalPosition);
    }

    /// <summary>Moves to a place in the parent's space, keeping its depth.</summary>
    public static Tween MoveLocalTo(this Node node, float x, float y, float seconds) =>
        node.MoveLocalTo(new(x, y, node.Z), seconds);

    /// <summary>Follows a smooth curve through places in the world.</summary>
    public static Tween MoveAlong(this Node node, Vector3[] path, float seconds)
    {
        var curve = new Spline(path);
        return new(node, seconds, t => node.Position = curve.At(t));
    }

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds)
    {
        Vector3 from = default;
        return new(node, seconds, t => node.LocalScale = Vector3.Lerp(from, scale, t), () => from = node.LocalScale);
    }

    /// <summary>Scales a flat thing, keeping the scale of its depth.</summary>
    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale, scale, node.LocalScale.Z), seconds);

    /// <summary>Turns a flat thing by so many degrees counter-clockwise, which may be more than a full turn.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds)
    {
        float from = 0;
        return new(node, seconds, t => node.Angle = from + degrees * t, () => from = node.Angle);
    }

    /// <summary>Turns the shortest way to a turn in the parent's space.</summary>
    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds)
    {
        Quaternion from = default;
        return new(node, seconds, t => node.LocalRotation = Quaternion.Slerp(from, rotation, t), () => from = node.LocalRotation);
    }

    /// <summary>Changes the opacity of the node and of everything under it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        float from = 0;
        return new(node, seconds, t => node.Alpha = float.Lerp(from, alpha, t), () => from = node.Alpha);
    }

    public static Tween TintTo(this Visual visual, Color color, float seconds)
    {
        Color from = default;
        return new(visual.Node, seconds, t => visual.Color = Color.Lerp(from, color, t), () => from = visual.Color);
    }

    /// <summary>
    /// Swings to and fro by up to <paramref name="reach"/> and dies away. Shakes that overlap add up and leave no drift.
    /// </summary>
    public static Tween Shake(this Node node, Vector3 reach, float seconds, int swings = 4)
    {
        Vector3 applied = default;
        return new(node, seconds, t =>
        {
            var offset = reach * Wobble(t, swings);
            node.LocalPosition += offset - applied;
            applied = offset;
        });
    }

    /// <summary>Swells by a share of its size and wobbles back. Punches that overlap add up and leave no drift.</summary>
    public static Tween Punch(this Node node, float share, float seconds)
    {
        var applied = 1f;
        return new(node, seconds, t =>
        {
            var factor = 1 + share * Wobble(t, swings: 1.5f);
            node.LocalScale *= new Vector3(factor / applied, factor / applied, 1);
            applied = factor;
        });
    }

    static float Wobble(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t);
}
