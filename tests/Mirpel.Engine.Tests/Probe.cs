namespace Mirpel.Engine.Tests;

/// <summary>Writes down what the engine calls on it.</summary>
sealed class Probe(string name, List<string> calls) : Component, IPointerHandler
{
    public Action? Updating { get; set; }

    void IPointerHandler.OnPointerDown() => Note("down");
    void IPointerHandler.OnPointerEnter() => Note("enter");
    void IPointerHandler.OnPointerUp() => Note("up");
    void IPointerHandler.OnClick() => Note("click");

    /// <summary>Whether the steps of the life cycle are written down as well as the pointer.</summary>
    public bool Verbose { get; init; }

    protected override void Awake() => NoteStep("awake");
    protected override void Start() => NoteStep("start");
    protected override void LateUpdate() => NoteStep("late");
    protected override void OnDisable() => NoteStep("disable");
    protected override void OnDestroy() => NoteStep("destroy");

    protected override void Update()
    {
        NoteStep("update");
        Updating?.Invoke();
    }

    void NoteStep(string call)
    {
        if (Verbose) Note(call);
    }

    void Note(string call) => calls.Add($"{name} {call}");
}
