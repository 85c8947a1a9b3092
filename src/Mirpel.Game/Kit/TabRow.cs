namespace Mirpel.Game;

/// <summary>A row of tabs of which one is raised. A click raises its tab and then reports its index.</summary>
public sealed class TabRow
{
    const float Height = 52;

    readonly (Sprite Back, Label Title)[] tabs;

    internal TabRow(Node row, string[] titles, float width, Action<int> onChosen)
    {
        var each = width / titles.Length;
        tabs = [.. titles.Select((title, index) =>
        {
            var tab = row.BareButton(title, (index + 0.5f) * each - width / 2, 0, each, Height, () => onChosen(Chosen = index));
            var face = tab.Sounding("ui/select").Content;
            return (face.Sprite("kit/tab-off", 0, 0, each, Height), face.Label(title, TextStyles.White(20), 0, -1, each - 24));
        })];
        Chosen = 0;
    }

    /// <summary>The raised tab. Setting it reports nothing.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Length; i++)
            {
                tabs[i].Back.Show(i == value ? "kit/tab-on" : "kit/tab-off");
                tabs[i].Title.Style = TextStyles.White(20, i == value ? Hue.Pink : Hue.Cream);
            }
        }
    }
}
