namespace Mirpel.Game;

// The offers to play on after a loss, and the offer at the start of a level that was lost again and again.
public sealed partial class GameUIManager
{
    public const int ContinueMoves = 5;
    public const int StartOfferMoves = 3;

    const int LossesBeforeStartOffer = 3;
    const float AddedMoveSeconds = 0.3f;

    static readonly Vector3 CoinButtonPlace = new(0, -155, 0);

    public Node buyMorePanel = null!, CoinButton = null!, BuyMovesBeginStartPanel = null!;
    public Label LoseTypePanelTitle = null!;

    /// <summary>The part of the continue offer with the video.</summary>
    public Node PanelAds = null!;

    /// <summary>A video button on the offer's panel, if it has one. It is hidden: the video has its own strip.</summary>
    public Node? VideoButton;

    /// <summary>What the continue offer shows for each reason.</summary>
    public Dictionary<int, Node> offerPictures = [];

    /// <summary>Opens over an offer that the player cannot pay.</summary>
    public Node? CoinsShopPanel;

    /// <summary>Starts play when the intro is over. The start offer does not hold it up.</summary>
    public void startGame()
    {
        if (GameData.LoseCount > LossesBeforeStartOffer && GameData.PreLevel == currentLevel && wc.isMaxMovesGame)
        {
            GameData.LoseCount = 0;
            BuyMovesBeginStartPanel.Active = true;
            audioPlayer.panel_up.play();
        }
        // A level may have started at once, and a second start would open the input in the middle of a move.
        if (gm.gameState == GameState.GamePending) wc.startThisGame();
    }

    public void BuyMoveAndUse()
    {
        if (!TryPay(Constants.buy_threemove_need_coin)) return;

        BuyMovePanelClose();
        StartRoutine(VisitVideoMovesAdded(StartOfferMoves));
    }

    public void BuyMovePanelClose() => BuyMovesBeginStartPanel.Active = false;

    /// <param name="reason">A value of <see cref="WinningConditions.noMoreType"/>.</param>
    public void showBuyMorePanel(int reason)
    {
        audioPlayer.noMoveOrNoTime.play();
        audioPlayer.panel_up.play();
        CoinButton.LocalPosition = CoinButtonPlace;
        VideoButton?.Active = false;
        LoseTypePanelTitle.Text = reason switch
        {
            WinningConditions.MonsterGotThrough => "The monster won!",
            WinningConditions.BombWentOff => "The timeboom is triggered!",
            _ => "No More Moves !",
        };
        foreach (var (shownFor, picture) in offerPictures) picture.Active = shownFor == reason;
        buyMorePanel.Active = PanelAds.Active = true;
        SetMascot(GirlAnimaitonState.Fail);
    }

    public void buyMoreConfirm()
    {
        audioPlayer.button_click_ok.play();
        if (!TryPay(Constants.buy_movetime_need_coin)) return;

        if (wc.noMoreType == WinningConditions.MovesRanOut) AddMoves(ContinueMoves);
        Continue();
    }

    public void buyMoreCanel()
    {
        audioPlayer.button_click_canel.play();
        buyMorePanel.Active = false;
        wc.StopPlay(WinningConditions.Declined);
        wc.noBuyMoves();
    }

    public void CancelVisitVideoAddMoves()
    {
        buyMoreCanel();
        PanelAds.Active = false;
    }

    public void playVideo()
    {
        if (Ads.isRewardedAdReady()) Ads.ShowZenkoRewardAds(this);
    }

    /// <summary>An entry point for scenes; play goes on by itself when the video has been watched.</summary>
    public void VisitVideoContinueGame() { }

    void ContinueForVideo()
    {
        if (!buyMorePanel.Active) return;

        if (wc.noMoreType == WinningConditions.MovesRanOut) StartRoutine(VisitVideoMovesAdded(ContinueMoves));
        gm.AbandonMove();
        Continue();
    }

    void Continue()
    {
        buyMorePanel.Active = false;
        makeAinmationIdle();
        wc.isBuy = WinningConditions.Continued;
        wc.ResumePlay();
    }

    /// <summary>Takes a price in coins; short of it, opens the coin panel and takes nothing.</summary>
    internal bool TryPay(int price)
    {
        if (Commondata.coin_count < price)
        {
            CoinsShopPanel?.Active = true;
            return false;
        }
        audioPlayer.coin_use.play();
        gdm.addConin_Count(-price);
        return true;
    }

    IEnumerable<Wait> VisitVideoMovesAdded(int moves)
    {
        MovesMarker.Active = true;
        for (var i = 0; i < moves; i++)
        {
            AddMoves(1);
            Sfx.Play("ui/pop");
            yield return Wait.Seconds(AddedMoveSeconds);
        }
        MovesMarker.Active = false;
    }

    void AddMoves(int moves)
    {
        wc.allowedMoves += moves;
        updateMovedLable(wc.allowedMoves - gm.moves);
    }
}
