namespace Mirpel.Engine;

/// <summary>A line that the player types into after clicking its node, which needs a <see cref="HitArea"/>.</summary>
public sealed class TextField(Label label) : Component, IPointerHandler, IKeyboardTarget
{
    const double BlinkSeconds = 0.5;

    (string? Text, bool Caret, bool Focus) shown;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty and does not have the keyboard.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 32;

    public bool HasFocus => Run.Current.Input.Keyboard == this;

    void IPointerHandler.OnPointerDown() => Run.Current.Input.Keyboard = this;

    void IKeyboardTarget.OnKey(InputEvent key)
    {
        if (key.Kind == InputKind.Enter) Submitted?.Invoke(Text);
        else if (key.Kind == InputKind.Backspace) Text = Text[..Math.Max(Text.Length - 1, 0)];
        else Text = string.Concat((Text + key.Text).Take(MaxLength));
    }

    protected override void Update()
    {
        if (Input.Pressed && Input.PressedOn != Node) DropFocus();

        var caret = HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        if (shown == (Text, caret, HasFocus)) return;

        shown = (Text, caret, HasFocus);
        var isPrompt = Text == "" && !HasFocus;
        label.Text = isPrompt ? Placeholder : Text + (caret ? "|" : HasFocus ? " " : "");
        label.Color = Color.White.WithAlpha(isPrompt ? 0.5f : 1);
    }

    protected override void OnDisable() => DropFocus();

    void DropFocus()
    {
        if (HasFocus) Run.Current.Input.Keyboard = null;
    }
}
