namespace Mirpel.Game;

/// <summary>An amount on a pill. Set its label yourself, or let it follow a value.</summary>
public sealed class Counter(Label label, Node icon) : Component
{
    const float RollRate = 10;

    Func<int>? source;
    int shown;

    public Label Label => label;

    /// <summary>Where rewards fly to.</summary>
    public Node Icon => icon;

    /// <summary>Rolls the label to each new value.</summary>
    public Counter Following(Func<int> value)
    {
        source = value;
        Show(value());
        return this;
    }

    protected override void Start()
    {
        if (source is not null) Show(source());
    }

    protected override void LateUpdate()
    {
        var gap = source?.Invoke() - (long)shown ?? 0;
        if (gap != 0) Show(shown + Math.Sign(gap) * (int)Math.Ceiling(Math.Abs(gap) * Maths.Damping(RollRate, Time.RealDelta)));
    }

    void Show(int amount) => label.Text = Amounts.Text(shown = amount);
}
