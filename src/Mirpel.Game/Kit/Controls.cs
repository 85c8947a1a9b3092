namespace Mirpel.Game;

/// <summary>Switches, bars, tabs, counters and lists, each centred on (x, y).</summary>
public static class Controls
{
    const float TrackHeight = 28;
    const float TrackRim = 4;

    /// <summary>
    /// An 84 × 44 switch. It shows what <paramref name="isOn"/> says; a click only calls <paramref name="onClick"/>.
    /// </summary>
    public static KitButton Switch(this Node parent, string name, float x, float y, Func<bool> isOn, Action onClick)
    {
        var button = parent.BareButton(name, x, y, 92, 52, onClick).Sounding("ui/toggle");
        var track = button.Content.Sprite("kit/switch-on");
        button.Node.Add(new SwitchLook(isOn, track, button.Content.Sprite("kit/knob", 0, -2).Node));
        return button;
    }

    /// <summary>A progress bar, filled green, pink, yellow, red or blue. Labels may hang on its node.</summary>
    public static Meter Bar(this Node parent, string name, Hue hue, float x, float y, float width, float height = TrackHeight)
    {
        var bar = parent.Child(name, x, y);
        var scale = height / TrackHeight;
        var art = bar.Child("Art");
        art.Scale = scale;
        return bar.Add(new Meter(art.Track(hue, width / scale)));
    }

    /// <summary>A bar with a knob that the player drags from 0 to 1.</summary>
    public static Slider SliderBar(this Node parent, string name, float x, float y, float width, Action<float> onChanged)
    {
        var node = parent.Child(name, x, y);
        node.Add(new HitArea(width + 24, 52));
        var fill = node.Track(Hue.Green, width);
        var slider = node.Add(new Slider(width - TrackHeight) { Bar = fill, Knob = node.Sprite("kit/knob", 0, -2).Node });
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>A row of tabs, 52 high, whose buttons are named by their titles. Stand it on the top edge of an inset.</summary>
    public static TabRow Tabs(this Node parent, string[] titles, float x, float y, float width, Action<int> onChosen) =>
        new(parent.Child("Tabs", x, y), titles, width, onChosen);

    /// <summary>
    /// A cream pill with a picture on its left end; with <paramref name="onPlus"/> it has a plus and is a button.
    /// </summary>
    public static Counter Counter(
        this Node parent, string name, string icon, float x, float y, float width = 140, Action? onPlus = null)
    {
        var node = onPlus is null ? parent.Child(name, x, y) : parent.BareButton(name, x, y, width + 8, 48, onPlus).Node;
        var face = node.Get<KitButton>()?.Content ?? node;
        var (left, right) = (-width / 2 + 42, width / 2 - (onPlus is null ? 12 : 36));
        face.Sprite("kit/counter", 6, -3, width - 6, 42);
        var label = face.Label("", TextStyles.White(20), (left + right) / 2, 0.5f, right - left);
        if (onPlus is not null)
        {
            face.Icon("kit/round-green", width / 2 - 17, -1.5f, 36);
            face.Icon("icons/plus", width / 2 - 17, 0.5f, 18);
        }
        return node.Add(new Counter(label, face.Icon(icon, -width / 2 + 19, -1, 48).Node));
    }

    /// <summary>The player's coins, always current. It is named "Coins".</summary>
    public static Counter CoinCounter(this Node parent, float x, float y, Action? onPlus = null, float width = 150) =>
        parent.Counter("Coins", "icons/coin", x, y, width, onPlus).Following(() => Commondata.coin_count);

    /// <summary>Room above the first row of a scrolling list and below its last.</summary>
    public const float ListMargin = 6;

    /// <summary>
    /// A scrolling list of equal rows; <paramref name="buildRow"/> gets each row's node, centred, and its index.
    /// </summary>
    public static ScrollView ScrollList(
        this Node parent, string name, float x, float y, float width, float height,
        int rows, float rowHeight, Action<Node, int> buildRow)
    {
        var view = ScrollView.On(parent.Child(name, x, y), width, height);
        view.ContentLength = rows * rowHeight + 2 * ListMargin;
        for (var i = 0; i < rows; i++) buildRow(view.Content.Child($"Row {i}", 0, -ListMargin - (i + 0.5f) * rowHeight), i);
        return view;
    }

    /// <summary>
    /// A round chevron on the bottom rim of a list's frame, shown while rows lie below; the frame is centred on the parent.
    /// </summary>
    public static ScrollCue ScrollCue(this Node parent, ScrollView list, float frameHeight)
    {
        const float Size = 40;

        var cue = parent.Child("MoreBelow", 0, -frameHeight / 2);
        cue.Icon("kit/round-purple", 0, 0, Size);
        cue.Icon("icons/right", 0, -1, Size * 0.5f).Node.Angle = -90;
        cue.Add(new Idling { Bob = 2.5f, Period = 1.2f });
        return parent.Add(new ScrollCue { List = list, MoreBelow = cue });
    }

    static Sprite Track(this Node parent, Hue hue, float width)
    {
        var inner = width - 2 * TrackRim;
        parent.Sprite("kit/bar-track", 0, 0, width, TrackHeight);
        var fill = parent.Sprite($"kit/bar-fill-{hue.Name}", -inner / 2, 0, inner, TrackHeight - 2 * TrackRim);
        fill.Pivot = new(0, 0.5f);
        return fill;
    }
}
