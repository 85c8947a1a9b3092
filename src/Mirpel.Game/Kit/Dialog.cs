namespace Mirpel.Game;

/// <summary>
/// A modal layer. Switch its node on and off, nothing more: it dims the screen, takes every touch and the back key, lies over
/// the dialogs that are open already, overshoots in, and leaves a fading picture of itself behind. All of it on real time.
/// </summary>
public sealed class Dialog : Component
{
    const float NearestDepth = -100;
    const float DepthStep = 30;
    const float DimSeconds = 0.18f;

    internal Dialog(Node node, Action? onBack)
    {
        node.Active = false;
        node.Add(new HitArea(2 * App.ViewSize.X, 2 * App.ViewSize.Y));
        node.Add(new BackHandler(() => onBack?.Invoke()));
        Dimming = node.Cover(Hue.Dimming).Node;
        Backdrop = node.Child("Backdrop");
        Body = node.Child("Body");
        Body.Add(new PopIn { From = 0.6f });
        node.Add(this);
    }

    /// <summary>What darkens the screen behind it.</summary>
    public Node Dimming { get; }

    /// <summary>What overshoots in; its origin is the panel's middle.</summary>
    public Node Body { get; }

    /// <summary>Between the dimming and the body: for rays and confetti.</summary>
    public Node Backdrop { get; }

    /// <summary>The ribbon's label, if it has a ribbon.</summary>
    public Label Title { get; internal set; } = null!;

    /// <summary>The red cross, if it has one.</summary>
    public KitButton Cross { get; internal set; } = null!;

    /// <summary>Whether the screen behind it is darkened. It takes every touch either way.</summary>
    public bool Dims
    {
        get => Dimming.Active;
        set => Dimming.Active = value;
    }

    public void Open() => Node.Active = true;

    public void Close() => Node.Active = false;

    protected override void OnEnable()
    {
        var depth = NearestDepth;
        foreach (var other in Scenes.Everything.All<Dialog>())
            if (other != this && other.IsRunning) depth = MathF.Min(depth, other.Node.Position.Z - DepthStep);
        Node.Z += depth - Node.Position.Z;
        Dimming.Alpha = 0;
        Dimming.FadeTo(1, DimSeconds).OnRealTime();
    }

    protected override void OnDisable()
    {
        if (Node.Parent is { IsShown: true }) Afterimage.Leave(Node, Body);
    }
}
