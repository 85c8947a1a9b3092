namespace Mirpel.Game;

/// <summary>The offer to play on after a loss, and the offer of extra moves at the start.</summary>
static class OfferDialogs
{
    internal const float Width = 400;

    // Both offers lay out their title and pitch from the top of a panel this tall, and grow downwards from there.
    const float Height = 310;

    // The continue offer is the taller, so that its three ways out all sit on the panel: the price under the pitch, then
    // "Give up" and the video side by side.
    internal const float ContinueHeight = 456;

    // The start offer hangs from the continue offer's top, so its ribbon, cross, pitch and price stand where that offer's
    // do, and the coin panel, as large as the continue offer, hides either. Its panel ends as far under the price as the
    // continue offer's ends under its last row.
    const float StartHeight = 373;

    // Both stand this far under the middle of the screen, so that their ribbons leave the goal bar's counts in view.
    const float Drop = 26;

    // The price button is put back at (0, -155) each time the continue offer opens: just under the pitch.
    const float PriceY = -155;
    const float PriceWidth = 240, PriceHeight = 70;
    const float ChoiceY = -244, ChoiceX = 90, ChoiceWidth = 166, ChoiceHeight = 58;

    public static void Build(LevelParts parts)
    {
        AddContinue(parts.Hud, parts.Interface);
        AddStartOffer(parts.Hud, parts.Interface);
    }

    static void AddContinue(GameUIManager gum, Node screen)
    {
        var dialog = Offer(screen, "ContinuePanel", "Play on?", gum.buyMoreCanel, ContinueHeight);
        dialog.Cross.Silent();
        var body = dialog.Body;
        gum.buyMorePanel = dialog.Node;
        gum.LoseTypePanelTitle = body.Label("", TextStyles.White(29, Hue.Red), 0, 94, 350);
        gum.offerPictures = new()
        {
            [WinningConditions.MovesRanOut] =
                Pitch(body, "level/more-moves", "Get 5 more moves and keep going!", GameUIManager.ContinueMoves),
            [WinningConditions.MonsterGotThrough] = Pitch(body, "board/pieces/ladybug-red", "Shoo it away and keep going!"),
            [WinningConditions.BombWentOff] = Pitch(body, "board/pieces/countdown-red", "Put it out and keep going!"),
        };
        var buy = body.PriceButton("Buy", Constants.buy_movetime_need_coin, 0, PriceY, gum.buyMoreConfirm, PriceWidth,
            PriceHeight);
        gum.CoinButton = buy.Silent().Node;

        // A thin rule parts paying from the other two ways, which weigh the same and stand level.
        body.Sprite("kit/inset", 0, (PriceY + ChoiceY) / 2 - 3, 300, 4).Node.Alpha = 0.5f;
        var strip = gum.PanelAds = body.Child("PanelAds", 0, ChoiceY);
        var video = strip.PillButton(
            "Video", "Free", Hue.Purple, ChoiceX, 0, gum.playVideo, ChoiceWidth, ChoiceHeight, "icons/video").Once();
        strip.Add(new VideoGate(video));
        strip.PillButton("GiveUp", "Give up", Hue.Red, -ChoiceX, 0, gum.CancelVisitVideoAddMoves, ChoiceWidth, ChoiceHeight)
            .Silent();
    }

    static void AddStartOffer(GameUIManager gum, Node screen)
    {
        var dialog = Offer(screen, "StartOfferPanel", "Need a paw?", gum.BuyMovePanelClose, StartHeight);
        var body = dialog.Body;
        gum.BuyMovesBeginStartPanel = dialog.Node;
        body.Label("This one is tricky!", TextStyles.White(29, Hue.Pink), 0, 94, 350);
        Pitch(body, "level/more-moves", "Start with 3 extra moves!", GameUIManager.StartOfferMoves);
        body.PriceButton("Buy", Constants.buy_threemove_need_coin, 0, PriceY, gum.BuyMoveAndUse, PriceWidth, PriceHeight);
    }

    static Dialog Offer(Node screen, string name, string title, Action onClose, float height = Height)
    {
        var dialog = screen.Dialog(name, title, Width, height, onClose);
        // The contents are placed from the top of a panel of the least height, which is lifted to the continue offer's top.
        foreach (var part in dialog.Body.Children) part.Y -= (height - Height) / 2;
        dialog.Body.Y += (ContinueHeight - Height) / 2 - Drop;
        dialog.Backdrop.CoinCounter(158, 375, width: 148);
        dialog.Body.Inset(0, -22, 344, 164);
        return dialog;
    }

    /// <summary>Lowers a dialog, and the dialogs within it, to stand where the offers stand.</summary>
    internal static void StandAsOffers(Node node)
    {
        foreach (var dialog in node.All<Dialog>())
        {
            dialog.Body.Y -= Drop;
            dialog.Backdrop.Y -= Drop;
        }
    }

    /// <summary>What an offer gives: a picture in rays, with a number of moves on it if there are any, and a sentence.</summary>
    static Node Pitch(Node body, string picture, string text, int moves = 0)
    {
        var pitch = body.Child("Pitch", 0, -22);
        pitch.Rays(-92, 0, 190);
        var prize = pitch.Icon(picture, -92, 0, moves > 0 ? 132 : 104).Node;
        prize.Add(new Idling { Rock = 4, Swell = 0.03f });
        if (moves > 0) prize.Label($"+{moves}", TextStyles.White(48, Hue.Pink), -1, 1);
        pitch.Paragraph(text, TextStyles.Brown(24), 72, 0, 168, 130);
        return pitch;
    }
}
