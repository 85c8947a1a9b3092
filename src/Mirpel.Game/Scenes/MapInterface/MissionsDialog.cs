/*
 * Shows the missions as a scrolling list of cards, each with its prizes, level and current state.
 * PanelCookie runs the dialog, while MissisonManager holds the cards in mission order and handles
 * buying. Card builds all the states of a card at once, and Countdown and RewardButton add the
 * parts that start hidden; the returned MissionCard gathers their nodes so that the state can be
 * changed without rebuilding the row.
 */
namespace Mirpel.Game;

/// <summary>The dialog "PanelCookie". The card "Mission N" has the buttons "Buy" and "ButtonReward".</summary>
static class MissionsDialog
{
    const float CardWidth = 384, CardHeight = 98, StateX = -50, StateY = 19, PortraitX = -153;

    /// <summary>
    /// Cards lie 107 apart: 98 of card and 9 of gap.
    /// </summary>
    const float RowHeight = CardHeight + 9;

    /// <summary>
    /// The window holds this many whole rows and one of the list's margins, so that scrolled to either end its far edge
    /// lies in the middle of the gap between two cards and never cuts one.
    /// </summary>
    const int RowsInView = 4;

    const float ListHeight = RowsInView * RowHeight + Controls.ListMargin;

    public static PanelCookie Build(Node root, AudioPlayer audio, DownPanelManager bar, LevelScneShopManager shop)
    {
        var panel = new PanelCookie { ap = audio, downManage = bar };
        // The array gets its full length up front, because the list's row builder below stores
        // each card by index.
        var missions = new MissisonManager { ShopPanel = shop, CookieList = new MissionCard[MapMission.All.Count] };
        var dialog = root.Dialog(nameof(PanelCookie), "Missions", 440, ListHeight + 118, panel.CLoseLayer);
        dialog.Cross.Silent();
        dialog.Swaying(PanelCookie.OpenClip, PanelCookie.CloseClip);
        dialog.Body.Label("A new mission opens every day.", TextStyles.Brown(20), 0, ListHeight / 2 - 2, 380);
        var frame = dialog.Body.Inset(0, -30, 406, ListHeight + 8);
        // Row i, mission i and CookieList[i] belong together; a change in the order of one must be
        // made in all three.
        panel.scrollView = frame.ScrollList(
            "List", 0, 0, 400, ListHeight, MapMission.All.Count, RowHeight,
            (row, i) => missions.CookieList[i] = Card(row, MapMission.All[i], missions));
        frame.Child("Cue", z: -1).ScrollCue(panel.scrollView, ListHeight + 8);
        dialog.Node.Add(missions);
        return dialog.Node.Add(panel);
    }

    static MissionCard Card(Node row, MapMission mission, MissisonManager missions)
    {
        var card = row.Card(0, 0, CardWidth, CardHeight);
        card.Name = $"Mission {mission.Number}";
        // Portraits go up in twos: mission 1 shows cat 2 and mission 2 shows cat 4.
        card.Icon($"portraits/cat-{2 * mission.Number}", PortraitX, 0, 70);
        card.Inset(104, 0, 158, 82);
        // Prizes stand at x 68 and 142 in a hollow that runs from 25 to 183. A third would lie at
        // 216, beyond the card's edge at 192.
        foreach (var (i, prize) in mission.Prizes.Index()) card.PrizeTile(prize, 68 + i * 74, 7, 50);
        var caption = card.Label($"Pass level {mission.Level}", TextStyles.Brown(19), maxWidth: 116).Node;
        caption.Name = "level";

        var cover = card.Child("Lock");
        cover.Icon("icons/lock", PortraitX + 14, -24, 38);
        // The offer and the wait tag share one place, so at most one should be shown. Both hang
        // under "Lock" and vanish with it.
        var offer = cover.Child("daoju 1", StateX, StateY);
        offer.PriceButton("Buy", mission.Price, 0, 0, () => missions.BuyMission(mission), 120, 40);
        var wait = cover.Child("daoju 2", StateX, StateY);
        wait.Tag($"Day {mission.Number + 1}", Hue.Grey, 0, 0, 104, 32);
        return new(cover, offer, wait, Countdown(card, mission, missions), RewardButton(card, mission), caption);
    }

    /// <summary>
    /// Starts hidden, in the same place as the offer and the wait tag but outside "Lock", so it can
    /// be shown without the lock.
    /// </summary>
    static Node Countdown(Node card, MapMission mission, MissisonManager missions)
    {
        var time = card.Child("time", StateX, StateY);
        time.Active = false;
        // The clock covers the tag's left end, so the text gets its own place and is held to 74 of
        // the tag's 106.
        var label = time.Tag("", Hue.Purple, 10, 0, 106, 32);
        (label.Node.X, label.MaxWidth) = (7, 74);
        time.Icon("icons/clock", -42, 1, 36);
        return time.Add(new TimeDaoJiShi(mission, label, missions.ShowCard)).Node;
    }

    /// <summary>
    /// The tick and the button share a place and both start hidden. The order matters: MissionGet
    /// needs the tick, the button needs MissionGet's handler, and MissionGet is then added to the
    /// button's node.
    /// </summary>
    static Node RewardButton(Node card, MapMission mission)
    {
        var tick = card.Icon("icons/tick", StateX, -StateY, 46).Node;
        tick.Active = false;
        tick.Add(new PopIn { From = 2 });
        var get = new MissionGet(mission, tick);
        var button = card.PillButton("ButtonReward", "Claim", Hue.Green, StateX, -StateY, get.GetReward, 120, 42);
        button.Sounding("ui/reward").Inviting().Node.Active = false;
        return button.Node.Add(get).Node;
    }
}
