namespace Mirpel.Engine;

/// <summary>Calls back when its node, which needs a <see cref="HitArea"/>, is clicked, and looks pressed while it is.</summary>
public sealed class Button : Component, IPointerHandler
{
    const float PressedScale = 0.93f;
    const float PressSeconds = 0.06f;
    const float ReleaseSeconds = 0.22f;

    Tween? spring;
    double restsUntil;

    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>
    /// Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for whoever swaps the pictures.
    /// </summary>
    public event Action? LookChanged;

    /// <summary>The child that shrinks under the pointer. The button's own node stays as it is, so its area does too.</summary>
    public Node? Face { get; init; }

    /// <summary>The seconds after a click in which further ones are ignored, so that a double click buys once.</summary>
    public float Rest { get; set; }

    /// <summary>Whether it answers. One that does not still shields what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            LookChanged?.Invoke();
        }
    } = true;

    public bool IsPressed { get; private set; }

    void IPointerHandler.OnPointerDown() => SetPressed(Interactable);

    void IPointerHandler.OnPointerEnter() => SetPressed(Interactable && Input.PressedOn == Node);

    void IPointerHandler.OnPointerExit() => SetPressed(false);

    void IPointerHandler.OnPointerUp() => SetPressed(false);

    void IPointerHandler.OnClick()
    {
        if (!Interactable || Time.RealNow < restsUntil) return;

        restsUntil = Time.RealNow + Rest;
        Clicked?.Invoke();
    }

    protected override void OnDisable() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (pressed == IsPressed) return;

        IsPressed = pressed;
        spring?.Cancel();
        spring = pressed ? Face?.ScaleTo(PressedScale, PressSeconds) : Face?.ScaleTo(1, ReleaseSeconds).Eased(Ease.OutBack);
        spring?.OnRealTime();
        LookChanged?.Invoke();
    }
}
