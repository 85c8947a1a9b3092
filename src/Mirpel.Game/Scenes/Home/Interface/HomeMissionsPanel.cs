/*
 * Builds the missions panel from the Rows table: each entry becomes a card with a MissionItem,
 * which holds the mission's name, its wording and the nodes it updates. UIMission receives the
 * items in table order, with the row spacing and the picture for when all is done. Build returns
 * the panel and not its node, because HubControls also asks it for HasClaim.
 */
namespace Mirpel.Game;

/// <summary>The panel of the home's missions. It has a row for each mission that play can advance.</summary>
static class HomeMissionsPanel
{
    const float RowSpacing = 90;

    /// <summary>
    /// Name is the key handed to MissionItem, and it also names the card. Describe turns the target
    /// into words: for CatNumber, 1 gives "Adopt a cat" and 3 gives "Adopt 3 cats". The last two
    /// missions ignore the target.
    /// </summary>
    static readonly (string Name, string Icon, Func<int, string> Describe)[] Rows =
    [
        ("PassLevel", "icons/star", target => $"Pass stage {target}"),
        ("CatNumber", "hub/cat", target => target == 1 ? "Adopt a cat" : $"Adopt {target} cats"),
        ("FurintureNumber", "hub/decorate", target => $"Buy {target} furnishings"),
        ("FeedCat", "icons/cat-food", _ => "Fill the food pot"),
        ("DragCat", "icons/paw", _ => "Carry a cat"),
    ];

    public static UIMission Build(Node parent)
    {
        var panel = new UIMission { GetCoinSound = Sounds.Get("ui/coins"), rowSpacing = RowSpacing };
        var body = parent.HomeDialog(panel, "Panel_Mission", "Missions", 420, 600).Body;
        body.CoinCounter(0, 230);
        var well = body.Inset(0, -40, 380, 470);

        panel.allDone = well.Child("AllDone");
        panel.allDone.Cat(Coat.Calico, 0, -20, 150, Mood.Asleep);
        panel.allDone.Label("All done for now!", TextStyles.White(28), 0, -60);

        // The cards are all made at the list's origin, and the panel gets rowSpacing to spread
        // them. The origin is 2 * 90 + 1 = 181, so five rows stepping down by 90 end at -179,
        // within the well's 470.
        var list = well.Child("List", 0, 2 * RowSpacing + 1);
        panel.MissionItemList = Array.ConvertAll(
            Rows, row => Row(list, row.Icon, new() { MissionName = row.Name, MissonSet = panel, describe = row.Describe }));
        return panel;
    }

    static MissionItem Row(Node list, string icon, MissionItem item)
    {
        var card = list.Card(0, 0, 360, 82);
        card.Name = item.MissionName;
        item.DoneObj = card.Glory(-140, 0, 86);
        card.Icon(icon, -140, 1, 58);
        item.CheckObj = card.Icon("icons/tick", -118, -20, 30).Node;
        item.description = card.Label("", TextStyles.Brown(21), -98, 23, 196);
        item.description.Align = TextAlign.Left;

        item.ProgressImage = card.Bar("Progress", Hue.Green, -2, -15, 194, 26);
        item.ProgressObj = item.ProgressImage.Node;
        // A child of the bar's node, so the number disappears together with the bar.
        item.ProgressNumber = item.ProgressObj.Label("", TextStyles.White(17, Hue.Purple), 0, 0.5f);
        // Lies over the progress bar, centred at -2 like it, so the item holds both nodes to show
        // one or the other.
        item.GetBounsButton = card.PillButton("Claim", "Claim", Hue.Green, -2, -12, item.GetBouns, 170, 42).Inviting().Node;

        card.Icon("icons/coins-1", 138, 12, 54);
        item.BounsCoins = card.Label("", TextStyles.Gold(23), 138, -20);
        item.ParticleCoin = card.Burst("icons/coin", 138, 10);
        return card.Add(item);
    }
}
