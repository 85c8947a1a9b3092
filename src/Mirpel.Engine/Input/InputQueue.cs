/*
 * Turns queued input into state for one frame and calls on handlers. Add keeps events in order;
 * Deliver clears the last frame's flags and sums, then passes events to Handle until one ends the
 * frame. Pointer events drive the PointerRouter, while a wheel turn or back press that nothing
 * takes is left in the properties for polling.
 */
namespace Mirpel.Engine;

/// <summary>
/// Hands queued events to the frames. A press ends its frame's share and a release gets a frame of its own, so whoever looks once
/// a frame sees even the shortest click as a press, its moves and then a release.
/// </summary>
sealed class InputQueue
{
    readonly Queue<InputEvent> events = [];

    public PointerRouter Pointer { get; } = new();
    public List<BackHandler> BackHandlers { get; } = [];
    public IKeyboardTarget? Keyboard { get; set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }
    public bool BackPressed { get; private set; }
    public Vector2 Dragged { get; private set; }
    public float Wheel { get; private set; }
    public bool IsEmpty => events.Count == 0;

    public void Add(InputEvent input) => events.Enqueue(input);

    public void Deliver()
    {
        (Pressed, Released, BackPressed, Dragged, Wheel) = (false, false, false, default, 0);
        while (events.TryPeek(out var input))
        {
            try
            {
                // The pointer is walked to the release point first. If it was dragged in this
                // frame, the release stays queued; the next frame finds the pointer already there,
                // so Dragged stays zero and the release goes through.
                if (input.Kind == InputKind.Release) MoveTo(input.Position);
                if (input.Kind == InputKind.Release && Dragged != Vector2.Zero) return;

                // Dequeued before it is handled, so that an event whose handler throws is not
                // delivered again.
                Handle(events.Dequeue());
            }
            catch (Exception fault) when (Run.Survives(fault)) { }

            if (input.Kind is InputKind.Press or InputKind.Release or InputKind.Back) return;
        }
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                MoveTo(input.Position);
                break;
            // A press while the pointer is already down changes nothing, but still ends the frame.
            case InputKind.Press when !Pointer.IsDown:
                Pressed = true;
                Pointer.Press(input.Position);
                break;
            case InputKind.Release when Pointer.IsDown:
                Released = true;
                Pointer.Release();
                break;
            case InputKind.Wheel:
                if (Pointer.Pick(input.Position)?.GetInParents<IScrollTarget>() is { } target) target.OnWheel(input.Notches);
                else Wheel += input.Notches;
                break;
            case InputKind.Back:
                if (BackHandlers.Count > 0) BackHandlers[^1].Handle();
                else BackPressed = true;
                break;
            case InputKind.Text or InputKind.Backspace or InputKind.Enter:
                Keyboard?.OnKey(input);
                break;
        }
    }

    void MoveTo(Vector2 position)
    {
        // Measured before Pointer.MoveTo overwrites the old position.
        if (Pointer.IsDown) Dragged += position - Pointer.Position;
        Pointer.MoveTo(position);
    }
}
