namespace Mirpel.Game;

/// <summary>The static list of other games: a panel that slides up whenever the layer that it lies on is shown.</summary>
public sealed class MoreApp : Component
{
    const float SlideSeconds = 0.5f;

    static readonly Vector3 showPos = Vector3.Zero;
    static readonly Vector3 closePos = new(0, -850, 0);

    public required IReadOnlyList<ItemElement> Games { get; init; }

    /// <summary>Builds an entry with an <see cref="ItemView"/> on it.</summary>
    public required Template itemTemplate { get; init; }

    public required ScrollView listview { get; init; }
    public required float RowHeight { get; init; }

    /// <summary>The dimmed layer behind the panel, hidden once the panel has left.</summary>
    public required Node Layer { get; init; }

    public void showMoreAppPanel()
    {
        Layer.Active = true;
        SlideTo(showPos).Eased(Ease.OutBack);
    }

    public void closeMoreAppPanel() => SlideTo(closePos).Eased(Ease.InBack).Then(() => Layer.Active = false);

    protected override void OnEnable()
    {
        Node.LocalPosition = closePos;
        showMoreAppPanel();
    }

    protected override void Start()
    {
        listview.ContentLength = Games.Count * RowHeight;
        for (var i = 0; i < Games.Count; i++)
        {
            var row = itemTemplate.Instantiate(listview.Content);
            row.Y = -(i + 0.5f) * RowHeight;
            row.Add(new ListItem(row.Require<ItemView>(), Games[i]));
        }
    }

    Tween SlideTo(Vector3 place)
    {
        Node.CancelTweens();
        return Node.MoveLocalTo(place, SlideSeconds).OnRealTime();
    }
}
