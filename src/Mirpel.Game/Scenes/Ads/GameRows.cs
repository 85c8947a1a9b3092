/*
 * Keeps one row layout and one set of measures for both pages, whose builders hand Row, RowHeight
 * and the view from List to their own list component.
 */
namespace Mirpel.Game;

/// <summary>The list of other games, as the more-games page and the static list both show it.</summary>
static class GameRows
{
    public const float PanelWidth = 420;
    public const float PanelHeight = 540;
    public const float RowHeight = 100;

    const float ListWidth = 372;
    const float ListHeight = 452;

    public static readonly Template Row = new("Game", row =>
    {
        // The card is 354 by 90, so rows set RowHeight apart keep a gap of 10.
        row.Card(0, 0, ListWidth - 18, RowHeight - 10);
        var icon = row.Child("Icon", -130, 0).Add(new Sprite());
        row.Sprite("promotion/frame", -130, 0, ItemView.IconSize + 10, ItemView.IconSize + 10);

        var name = row.Paragraph("", TextStyles.Brown(21), -80, 0, 136, 70);
        name.Align = TextAlign.Left;
        var button = row.PillButton("Install", "Get", Hue.Green, 115, 1, null, 96, 46).Once();
        // Comes last because it takes the icon, label and button made above.
        row.Add(new ItemView { icon = icon, appName = name, btn = button.Button });
    });

    public static ScrollView List(Node panel) =>
        ScrollView.On(panel.Inset(0, -20, ListWidth, ListHeight).Child("List"), ListWidth, ListHeight - 8);
}
