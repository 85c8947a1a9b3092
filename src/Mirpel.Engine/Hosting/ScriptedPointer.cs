namespace Mirpel.Engine;

/// <summary>
/// A player's finger. Each gesture goes through the same queue as the window's, and returns once it has arrived.
/// </summary>
public sealed class ScriptedPointer(HeadlessRun run)
{
    const float PatienceSeconds = 10;

    /// <summary>The view point at which the middle of a node appears.</summary>
    public static Vector2 PointOf(Node node) =>
        (Camera.Showing(node) ?? throw new InvalidOperationException($"No camera sees {node.Path}."))
        .WorldToView(node.Get<PointerTarget>()?.Center ?? node.Position);

    /// <summary>Whether a click on the middle of a node would land on it or on something in it, and be answered.</summary>
    public static bool CanReach(Node node) =>
        Input.NodeAt(PointOf(node)) is { } hit && hit.IsWithin(node) && hit.Get<Button>()?.Interactable != false;

    /// <summary>Whether a node of that name is shown and can be clicked now; see <see cref="HeadlessRun.Shown"/>.</summary>
    public bool CanClick(string path) => HeadlessRun.Shown(path).Any(CanReach);

    public void Press(Vector2 point) => run.Send(new InputEvent(InputKind.Press, point));

    public void MoveTo(Vector2 point) => run.Send(new InputEvent(InputKind.Move, point));

    public void Release() => run.Send(new InputEvent(InputKind.Release, Input.Position));

    public void Click(Vector2 point) => run.Send(new(InputKind.Press, point), new(InputKind.Release, point));

    public void Click(Node node) => Click(PointOf(node));

    /// <summary>Waits until a node of that name stands still where it can be clicked, and clicks it.</summary>
    public void Click(string path) => Click(Await(path));

    /// <inheritdoc cref="Click(string)"/>
    public void DoubleClick(string path)
    {
        var point = Await(path);
        Click(point);
        Click(point);
    }

    /// <summary>Presses, moves evenly over so many frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 1)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++) MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches) => run.Send(new InputEvent(InputKind.Wheel, point, notches));

    // Something that bobs on the spot is still enough; a panel that flies in is not.
    Vector2 Await(string path)
    {
        const float StillDistance = 3;

        Vector2? before = null;
        for (var end = Time.RealNow + PatienceSeconds; Time.RealNow < end; run.Step())
        {
            Vector2? now = HeadlessRun.Shown(path).FirstOrDefault(CanReach) is { } node ? PointOf(node) : null;
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < StillDistance) return point;

            before = now;
        }

        var obstacle = HeadlessRun.Shown(path).FirstOrDefault() is { } shown
            ? $"a click lands on {Input.NodeAt(PointOf(shown))?.Path ?? "nothing"}"
            : "it is not shown";
        throw new InvalidOperationException($"\"{path}\" cannot be clicked in {Scene.Current.Name}: {obstacle}.");
    }
}
