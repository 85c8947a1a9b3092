/*
 * Lays out the kit's controls on one screen, with empty or null handlers, so that a change to any
 * of them shows in a single picture. They need no game data.
 */
using Mirpel.Game;

namespace Mirpel.Tools;

/// <summary>The kit's controls and cats, side by side.</summary>
sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("kit", game => game.Open(scene => Gallery(scene.Interface), seconds: 1.5f))];

    static void Gallery(Node screen)
    {
        screen.Cover(Hue.Blue.Light);
        screen.CoinCounter(-150, 370, () => { });
        screen.Bubble(100, 366, 230, 56, tailX: -70).Label("Meow!", TextStyles.Brown(21));
        // The index serves as mood too, so each coat wears another face; 78 apart, the cats stand
        // at -200, -122 and so on.
        foreach (var (i, coat) in Enum.GetValues<Coat>().Index()) screen.Cat(coat, -200 + 78 * i, 226, 86, (Mood)i);

        screen.Panel(0, -90, 440, 560);
        screen.Ribbon("Kit", 0, 184);
        screen.Tabs(["Packs", "Boosters", "Coins"], 0, 104, 360, _ => { });
        // Row i takes icon i + 1 and a price of 750 times that, from 750 to 3000.
        screen.Inset(0, -22, 390, 204).ScrollList("List", 0, 0, 380, 196, rows: 4, rowHeight: 78, (row, i) =>
        {
            row.Card(0, 0, 360, 66).Icon($"icons/coins-{i + 1}", -140, 0, 58);
            row.PriceButton("Buy", 750 * (i + 1), 100, 0, onClick: null, 130, 44);
        });
        screen.Bar("Bar", Hue.Pink, -100, -160, 180).Value = 0.6f;
        screen.SliderBar("Slider", 100, -160, 180, _ => { }).Value = 0.4f;
        screen.PillButton("Off", "Locked", Hue.Green, -100, -230, onClick: null, 170, 54, "icons/lock").Interactable = false;
        screen.RoundButton("Round", "icons/gear", Hue.Purple, 50, -230, onClick: null);
        screen.SquareButton("Square", "icons/gift", Hue.Yellow, 140, -230, onClick: null).Content.Badge("3", 26, 26);
        // The screen is still being built here, so the toast waits until it is shown.
        screen.Add(new WhenShown(() => Toast.Show("A toast says something short.", -320)));
    }
}
