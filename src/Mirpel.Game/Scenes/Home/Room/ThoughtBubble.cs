namespace Mirpel.Game;

/// <summary>The look of a cat's thought bubble. It is laid out in interface units, with its tail on the origin.</summary>
static class ThoughtBubble
{
    /// <summary>The size of an interface unit in the middle of the room.</summary>
    const float UnitsToRoom = 0.0095f;

    /// <summary>By <see cref="Thought"/>; the thought in words has none.</summary>
    static readonly string?[] Symbols = ["bubbles/fish", "bubbles/moon", null, "bubbles/heart", "bubbles/ball", "bubbles/grumpy"];

    static readonly AnimationClip Open =
        new AnimationClip("open", 0.4f).Scale("", (0, 0.3f, 0.3f), (0.55f, 1.12f, 1.12f), (1, 1, 1));
    static readonly AnimationClip Close = new AnimationClip("close", 0.33f).Scale("", (0, 1, 1), (0.3f, 1.1f, 1.1f), (1, 0, 0));

    public static HideTittleBubble Build(Node body)
    {
        var node = Signboard(body, "PanelBubble", new(0, 1.14f, 0));
        node.Active = false;
        var bubble = node.Add(new HideTittleBubble { Button = Waiting(node), Think = node.Child("Think") });

        bubble.TittleAni =
            bubble.Think.Add(new Animator(Open, Close) { DefaultBlend = 0 }.On("Open", "open").On("Close", "close"));
        var cloud = bubble.Think.Sprite("bubbles/thought", 4, 62).Node;
        cloud.Add(new Idling { Bob = 2, Period = 2.2f });
        foreach (var symbol in Symbols)
        {
            var state = cloud.Child("State", y: 14);
            bubble.States.Add(state);
            if (symbol is null) bubble.Content = state.Paragraph("", TextStyles.Brown(17), 0, 0, width: 112, height: 60);
            else state.Icon(symbol, 0, 0, size: 60).Node.Add(new Idling { Rock = 7, Swell = 0.04f });
        }
        return bubble;
    }

    /// <summary>A child that faces the camera and is drawn over the room, to be filled as a piece of interface is.</summary>
    public static Node Signboard(Node parent, string name, Vector3 at)
    {
        var node = parent.Point(name, at);
        (node.Layer, node.LocalScale) = (HomeLayers.UI, new(UnitsToRoom));
        node.Add<Billboard>();
        return node;
    }

    static Node Waiting(Node bubble)
    {
        var button = bubble.Child("BubbleButton");
        button.Add(new SphereCollider(34) { Offset = new(0, 42, 0), IsSolid = false });
        button.Add<UIThink>();
        button.Add<PopIn>();
        button.Sprite("bubbles/waiting", 2, 33).Node.Add(new Idling { Bob = 3, Swell = 0.03f, Period = 1.3f });
        return button;
    }
}
