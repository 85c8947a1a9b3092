/*
 * Builds two linked dialogs: a ladder of prizes for collected stars, and a page of level tiles
 * where more can be won. Build makes the ladder's dialog first, because the page is given its
 * node, and then the page, because the ladder's "Collect" button opens it. PanelSnowMission and
 * PanelSnow receive the nodes that change; the page also receives templates for its tiles, dots
 * and hollows, and so makes as many as it needs. Progress, prizes and tile texts are left empty
 * here.
 */
namespace Mirpel.Game;

/// <summary>The ladder "PanelSnowMission" ("Claim", "Collect") and the page "PanelSnow" (tiles named by level).</summary>
static class StarDialogs
{
    const float LadderHeight = 600, PrizeY = 92, MarkY = -43;

    // The tiers stand in two rows of tiles big enough to read on the smallest window, where a unit is 0.75 pixels.
    const int TiersInFirstRow = 5;
    const float TierPitch = 78, TierRowY = 44, TierWidth = 72, TierHeight = 82;

    /// <summary>
    /// The builder runs for each tile, so every tile gets its own SnowLevelButtonSprite. That is
    /// added before the button, whose handler is one of its methods. The two stars are given
    /// separate names, because they would otherwise differ only by place.
    /// </summary>
    static readonly Template Tile = new("Tile", node =>
    {
        var tile = node.Add(new SnowLevelButtonSprite());
        var face = node.BareButton("Open", 0, 0, 92, 92, tile.snowLevelBtnClk).Silent().Content;
        face.Sprite("kit/square-pink", 0, -9).Node.Scale = 1.22f;
        face.Label("", TextStyles.White(31, Hue.Pink), 0, 0, 62);
        face.Icon("icons/star", -15, MarkY, 34).Node.Name = "snow1";
        face.Icon("icons/star", 15, MarkY, 34).Node.Name = "snow2";
    });

    static readonly Template Dot = new("di", node => node.Icon("kit/badge-blue", 0, 0, 15));

    /// <summary>A place of the page that no level fills: a hollow the size of a tile, pressed into the well.</summary>
    static readonly Template Hollow = new("Hollow", node =>
    {
        node.Inset(0, -4, 84, 86).Alpha = 0.8f;
        node.Icon("icons/star-grey", 0, -4, 38).Node.Alpha = 0.3f;
    });

    public static PanelSnowMission Build(Node root, AudioPlayer audio, DownPanelManager bar)
    {
        var ladder = new PanelSnowMission { ap = audio, downManage = bar };
        var dialog = root.Dialog(nameof(PanelSnowMission), "Star Rewards", 420, LadderHeight, ladder.CLoseLayer);
        var body = dialog.Body;
        dialog.Cross.Silent();
        AddPrize(body, ladder);
        AddProgress(body, ladder);
        // Hung on the backdrop at y 420, above the dialog's top edge at 300, so the confetti does
        // not belong to the body or move with it.
        ladder.particleSnow1 = dialog.Backdrop.Child("Confetti", 0, 420).Add(new Emitter(Flourish.Confetti)).Node;

        var page = Page(root, audio, dialog.Node);
        const float ButtonY = -LadderHeight / 2;
        // "Collect" and "Claim" lie on the same spot, so one should be hidden while the other is
        // in use.
        var collect = body.PillButton("Collect", "Collect", Hue.Blue, 0, ButtonY, page.snowPanelShow, 230, 70, "icons/star");
        var claim = body.PillButton("Claim", "Claim", Hue.Green, 0, ButtonY, ladder.rewardBtnClick, 230, 70).Inviting();
        (ladder.CollectBtn, ladder.RewardBtn) = (collect.Silent().Node, claim.Silent().Node);
        // Lies nearer than both buttons and reaches 15 past their sides and 10 past their top and
        // bottom, so that while active it catches presses meant for them.
        ladder.shieldLayer = body.Child("Shield", 0, ButtonY, -1).Add(new HitArea(260, 90)).Node;
        return dialog.Node.Add(ladder);
    }

    static void AddPrize(Node body, PanelSnowMission ladder)
    {
        ladder.textlbl = body.Label("", TextStyles.Brown(21), 0, 246, 370);
        ladder.num = body.Label("", TextStyles.Gold(46), 4, 204, 110);
        // Aligned right, the number ends at x 4 and grows to the left, clear of the star, whose
        // edge is at 10.
        ladder.num.Align = TextAlign.Right;
        body.Icon("icons/star", 38, 206, 56);
        body.Icon("front/medallion", 0, PrizeY, 168);
        body.Rays(0, PrizeY, 150).Alpha = 0.6f;
        // Holds an empty sprite and an empty caption for the ladder to fill. Only the sprite
        // idles, so the caption stays still and readable.
        var prize = ladder.SnowSprite = body.Child("Prize", 0, PrizeY);
        prize.Child("Sprite", 0, 4).Add(new Sprite()).Node.Add(new Idling { Bob = 3, Rock = 2 });
        prize.Label("", TextStyles.White(31, Hue.Purple), 0, -56);
        ladder.particleSnow = body.Child("Glints", 0, PrizeY).Add(new Emitter(Flourish.Glints)).Node;
        body.Cat(Coat.Siamese, -140, 40, 92, Mood.Amazed).Node.LocalScale *= new Vector3(-1, 1, 1);
        body.Cat(Coat.Plum, 140, 40, 92);
    }

    static void AddProgress(Node body, PanelSnowMission ladder)
    {
        ladder.progress = body.Bar("Progress", Hue.Yellow, 12, -34, 330, 34);
        ladder.progress.Node.Icon("icons/star", -168, 2, 54);
        ladder.snowBarNumber = ladder.progress.Node.Label("", TextStyles.White(22), 0, 1);
        var well = body.Inset(0, -158, 5 * TierPitch + 14, 2 * TierHeight + 12);
        var tiers = SnowMissionGameData.Tiers;
        // Both arrays run parallel to Tiers: index i is the same tier in all three.
        ladder.ticks = new Node[tiers.Count];
        ladder.nextMarks = new Node[tiers.Count];
        foreach (var (i, tier) in tiers.Index())
        {
            var (row, column) = i < TiersInFirstRow ? (0, i) : (1, i - TiersInFirstRow);
            // Each row is centred by its own count. The first starts at -2 * 78 = -156; with nine
            // tiers the second would hold four and start at -1.5 * 78 = -117.
            var inRow = row == 0 ? TiersInFirstRow : tiers.Count - TiersInFirstRow;
            var place = well.Child("Tier", (column - (inRow - 1) / 2f) * TierPitch, row == 0 ? TierRowY : -TierRowY);
            // The tier being reached for wears a gold frame: the card's own picture, tinted and a little larger.
            var next = ladder.nextMarks[i] = place.Child("Next");
            next.Sprite("kit/card", 0, -1.5f, TierWidth + 14, TierHeight + 16).Color = Hue.Yellow.Base;
            next.Add(new Idling { Swell = 0.03f, Period = 1.3f });
            place.Card(0, 0, TierWidth, TierHeight);
            place.Icon(tier.Prize.Picture, 0, 11, 50);
            place.Label($"{tier.snowNumber}", TextStyles.Brown(22), 0, -26, TierWidth - 8);
            var tick = ladder.ticks[i] = place.Icon("icons/tick", 24, 28, 30).Node;
            tick.Add(new PopIn { From = 2 });
            // The frame starts hidden; the tick is left as it is, so its state is for the ladder
            // to set.
            next.Active = false;
        }
    }

    /// <summary>
    /// Builds the page's frame without any tiles; PanelSnow gets the templates and the empty
    /// parents to put them in. It also holds the ladder's node, which is why the ladder's dialog
    /// has to exist first.
    /// </summary>
    static PanelSnow Page(Node root, AudioPlayer audio, Node ladder)
    {
        var page = new PanelSnow { ap = audio, snowMission = ladder, snowLevel = Tile, di = Dot, emptySlot = Hollow };
        var dialog = root.Dialog(nameof(PanelSnow), "Collect Stars", 456, 520, page.CloseLayer);
        var body = dialog.Body;
        dialog.Cross.Silent().Node.X -= 12;
        body.Label("Stars still to win:", TextStyles.Brown(23), -58, 186);
        page.snowNum = body.Counter("StarsLeft", "icons/star", 106, 186, 112).Label;

        var window = body.Inset(0, -12, 428, 328).Child("Window");
        window.Add(new HitArea(424, 324));
        // Cuts off whatever reaches beyond the window, such as tiles of a neighbouring page.
        window.Add(new Clip(Rect.Centered(422, 324)));
        var pages = window.Child("Pages", 7.5f, 8);
        // Made before "Tiles", so that hollows lie beneath the tiles.
        page.emptySlots = pages.Child("Hollows");
        page.btnPanel = pages.Child("Tiles");
        // A sibling of "Pages" and not a child, so it stays centred in the window without the
        // pages' shift of 7.5 and 8.
        page.nothingLeft = window.Child("NothingLeft");
        page.nothingLeft.Icon("front/trophy", 0, 34, 150);
        page.nothingLeft.Label("Every star is yours!", TextStyles.Gold(34), 0, -84);

        page.dots = body.Child("Dots", 0, -213);
        page.previous = Arrow("Previous", "icons/left", -1);
        page.next = Arrow("Next", "icons/right", 1);
        return dialog.Node.Add(page);

        // The sign of way sets both the side and the direction: -1 is the left arrow and turns
        // back, 1 is the right arrow and turns forward.
        KitButton Arrow(string name, string icon, int way) =>
            body.RoundButton(name, icon, Hue.Blue, way * 182, -213, () => page.Turn(way), 48).Silent();
    }
}
