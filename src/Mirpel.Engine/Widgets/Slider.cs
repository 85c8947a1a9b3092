namespace Mirpel.Engine;

/// <summary>A value from 0 to 1 along a track centred on its node. With a <see cref="HitArea"/> the player can drag it.</summary>
/// <param name="length">The track's length in the node's units.</param>
public sealed class Slider(float length) : Component, IPointerHandler
{
    /// <summary>Raised when the player, not the game, changes the value.</summary>
    public event Action<float>? Changed;

    /// <summary>Filled as far as the value goes.</summary>
    public Sprite? Bar { get; init; }

    /// <summary>A child that stands at the value.</summary>
    public Node? Knob { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    }

    void IPointerHandler.OnPointerDown() => FollowPointer();

    void IPointerHandler.OnPointerDrag() => FollowPointer();

    protected override void Awake() => ShowValue();

    void ShowValue()
    {
        Bar?.Fill = Value;
        Knob?.X = (Value - 0.5f) * length;
    }

    void FollowPointer()
    {
        var before = Value;
        Value = Node.ToLocal(Camera.Showing(Node)!.ViewToWorld(Input.Position)).X / length + 0.5f;
        if (Value != before) Changed?.Invoke(Value);
    }
}
