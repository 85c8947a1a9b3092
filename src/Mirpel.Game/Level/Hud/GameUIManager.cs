namespace Mirpel.Game;

/// <summary>The level's display and dialogs. It shares its node with the board engine and the goal component.</summary>
public sealed partial class GameUIManager : Component
{
    /// <summary>The interface camera's unit, in which the speeds of flights are given: half the screen's height.</summary>
    public const float FlightUnit = 400;

    const int MovesToWarnAt = 5;
    const float WarningDelay = 1;
    const float ComboSwell = 1.5f;
    const float ComboStepSeconds = 0.5f;
    const float ComboHoldSeconds = 1;
    const float ComboExitSeconds = 0.12f;
    const float PlateDepth = 79;

    public Label moveleftLable = null!, timeleftLable = null!, CoinNumLabel = null!, LevelNum = null!, combotxt = null!;

    /// <summary>The plate under the board that carries <see cref="LevelNum"/>.</summary>
    public Node LevelLabel = null!;

    /// <summary>The notice that five moves are left.</summary>
    public Node zuihouFive = null!;

    /// <summary>By booster tag minus 1: the holder of the count, and the price that replaces it at 0.</summary>
    public Node[] PropertyText_num = [], PropertyCoin = [];

    /// <summary>Highlights that the scene may show by index.</summary>
    public Node[] whiteBG = [];

    /// <summary>The banner of the level's goals, which hides itself once it has left.</summary>
    public Node? introBanner;

    /// <summary>
    /// Until the banner has left, what the start brings (a reshuffle, a pet's skill) waits: it would pass under the banner.
    /// </summary>
    public bool IsIntroShown => introBanner?.Active is true;

    /// <summary>The marker of a hint.</summary>
    public Template suggest_panel = null!;

    public AudioPlayer audioPlayer = null!;
    public AnimationConterol ac = null!;

    WinningConditions wc = null!;
    GameManager gm = null!;
    GEAControlr GEAcontrolr = null!;
    GameDataManager gdm = null!;
    float oriScale, newSize;

    public int currentLevel { get; private set; }

    /// <summary>Marks the moves label while moves are being added or cashed in.</summary>
    Node MovesMarker => moveleftLable.Node.Find("bushu")!;

    public Node CreateSuggest() => suggest_panel.Instantiate(Node);

    public void showWhiteBG(int index) => whiteBG[index].Active = true;

    public void hideWhiteBG(Node highlight) => highlight.Active = false;

    /// <summary>An entry point for scenes; a finished goal leaves the bar by itself.</summary>
    public void targetmoveout() { }

    public void updateMovedLable(int movesLeft)
    {
        var text = $"{movesLeft}";
        if (moveleftLable.Text == text) return;

        moveleftLable.Text = text;
        moveleftLable.Node.Punch(0.22f, 0.3f);
        // A level without a move limit counts its moves too, down from a number that limits nothing.
        if (movesLeft == MovesToWarnAt && wc.isMaxMovesGame) Delay(WarningDelay, ShowNoMoreMovePanel);
    }

    public void updateTimeLable(float seconds) => timeleftLable.Text = $"{seconds}";

    public void changeCoinNumLabel() => CoinNumLabel.Text = Amounts.Text(Commondata.coin_count);

    /// <summary>Shows a booster's count, or its price when the player has none.</summary>
    public void changePropertystatus(int tag) =>
        BootmPropertyNUm.Show(Booster.WithTag(tag).Count, PropertyText_num[tag - 1], PropertyCoin[tag - 1]);

    /// <summary>The combo's praise. Whoever starts it stops the one before.</summary>
    public IEnumerable<Wait> displayCombo(int combo)
    {
        var praise = combotxt.Node;
        praise.CancelTweens();
        praise.Scale = 0;
        combotxt.Text = $"Combo\n{combo}";
        praise.ScaleTo(newSize, ComboStepSeconds).Eased(Ease.OutElastic);
        yield return Wait.Seconds(ComboStepSeconds);
        praise.CancelTweens();
        praise.ScaleTo(oriScale, ComboStepSeconds).Eased(Ease.OutElastic);
        yield return Wait.Seconds(ComboHoldSeconds - ComboExitSeconds);
        praise.ScaleTo(0, ComboExitSeconds).Eased(Ease.InBack);
    }

    public void makeAinmationIdle() => SetMascot(GirlAnimaitonState.Idle);

    public void makeAinmationWin() => SetMascot(GirlAnimaitonState.Win);

    public void makeAinmationWinOnce() => SetMascot(GirlAnimaitonState.WinOnec);

    protected override void Awake()
    {
        wc = Node.Require<WinningConditions>();
        gm = Node.Require<GameManager>();
        GEAcontrolr = Node.Require<GEAControlr>();
        gdm = GameDataManager.Instance;
        currentLevel = gdm.getLevelNumber();
        gdm.CoinChange += changeCoinNumLabel;
    }

    protected override void Start()
    {
        choiceToptargetPanel();
        (oriScale, newSize) = (Node.Scale, ComboSwell * Node.Scale);
        combotxt.Node.Scale = 0;
        initSoundAndMusicButton();
        PlaceLevelLabel();
        ShowBearOrMascot();
        foreach (var star in star_on) star.Active = false;
        foreach (var booster in Booster.All) changePropertystatus(booster.Tag);
        moveleftLable.Text = $"{wc.allowedMoves}";
        updateTimeLable(wc.TimeGiven);
        changeCoinNumLabel();
        SetPaused(false);
    }

    protected override void OnDestroy()
    {
        gdm.CoinChange -= changeCoinNumLabel;
        gdm.SaveData();
    }

    void ShowNoMoreMovePanel()
    {
        if (gm.gameState == GameState.GameActive) zuihouFive.Active = true;
    }

    // Towards the board's lower right corner. The halves are whole numbers on purpose.
    void PlaceLevelLabel()
    {
        LevelNum.Text = $"{currentLevel}";
        var y = -1 - 3.2f * (gm.boardHeight / 2) + (gm.boardHeight % 2 == 0 ? 1.5f : 0);
        LevelLabel.LocalPosition = new((gm.boardWidth / 2 - 2) * 3, y, PlateDepth);
    }

    void SetMascot(GirlAnimaitonState state)
    {
        if (!wc.isAttackBearGame) ac.AnimationStateMachine(state);
    }
}
