namespace Mirpel.Engine;

/// <summary>A window, centred on its node, onto content that the player drags, flings or turns the wheel over.</summary>
public sealed class ScrollView : Component, IScrollTarget
{
    const float UnitsPerNotch = 70;
    const float FrictionRate = 3.5f;
    const float SpringRate = 14;
    const float SpeedSmoothingRate = 25;
    const float OverscrollGive = 0.35f;
    const float Still = 0.5f;

    readonly Vector2 size;
    readonly Vector2 axis;
    float speed;
    float offsetLastFrame;
    float? glideTarget;
    bool isHeld;

    ScrollView(Node content, Vector2 size, bool horizontal)
    {
        (Content, this.size) = (content, size);
        axis = horizontal ? -Vector2.UnitX : Vector2.UnitY;
        Offset = 0;
    }

    /// <summary>Its origin is the middle of the content's first edge: rows go down from it, columns go right.</summary>
    public Node Content { get; }

    /// <summary>The content's extent along the way it scrolls.</summary>
    public float ContentLength { get; set; }

    /// <summary>Whether it can be pulled a little past its ends.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>How much of the content has passed the window's top or left edge.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = value;
            Content.LocalPosition = (axis * (WindowLength / 2 + value)).WithZ(Content.Z);
        }
    }

    public float MaxOffset => MathF.Max(ContentLength - WindowLength, 0);

    float WindowLength => MathF.Abs(Vector2.Dot(size, axis));
    float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Makes a node into a scroll view, with its clip, its hit area and an empty content.</summary>
    public static ScrollView On(Node node, float width, float height, bool horizontal = false)
    {
        node.Add(new HitArea(width, height));
        node.Add(new Clip(Rect.Centered(width, height)));
        return node.Add(new ScrollView(node.Child("Content"), new(width, height), horizontal));
    }

    public void JumpTo(float offset) => (Offset, speed, glideTarget) = (Math.Clamp(offset, 0, MaxOffset), 0, null);

    public void GlideTo(float offset) => (speed, glideTarget) = (0, Math.Clamp(offset, 0, MaxOffset));

    void IScrollTarget.OnGrab() => (isHeld, speed, glideTarget, offsetLastFrame) = (true, 0, null, Offset);

    void IScrollTarget.OnScroll(Vector2 delta) => Shift(Vector2.Dot(delta, axis) * (Overscroll == 0 ? 1 : OverscrollGive));

    void IScrollTarget.OnLetGo() => isHeld = false;

    void IScrollTarget.OnWheel(float notches) => GlideTo((glideTarget ?? Offset) - notches * UnitsPerNotch);

    protected override void Update()
    {
        var seconds = Time.RealDelta;
        if (seconds == 0) return;

        if (isHeld) speed = float.Lerp(speed, (Offset - offsetLastFrame) / seconds, Maths.Damping(SpeedSmoothingRate, seconds));
        else if (glideTarget is { } target) Glide(target, seconds);
        else if (Overscroll != 0) GlideTo(Offset);
        else if (MathF.Abs(speed) > Still)
        {
            Shift(speed * seconds);
            speed *= 1 - Maths.Damping(FrictionRate, seconds);
        }

        offsetLastFrame = Offset;
    }

    void Glide(float target, float seconds)
    {
        Offset = float.Lerp(Offset, target, Maths.Damping(SpringRate, seconds));
        if (MathF.Abs(target - Offset) < Still) JumpTo(target);
    }

    void Shift(float distance) => Offset = IsElastic ? Offset + distance : Math.Clamp(Offset + distance, 0, MaxOffset);
}
