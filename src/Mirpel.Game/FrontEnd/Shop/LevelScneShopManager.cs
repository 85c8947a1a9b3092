/*
 * Sells offers for coins behind three tabs, shown one at a time. ShopShow and ShowCoins go through
 * Open, which sets GameData.isPanelOpen, activates the node and passes the tag to
 * ChangePanelAndButton; ShopHide clears the flag and can bring the lives panel back. Buy charges
 * the shared coin count, gives the goods and raises Bought, or turns to the coin tab when the
 * player is short.
 */
namespace Mirpel.Game;

/// <summary>The shop of the maps and the pet pages, with its three tabs.</summary>
public sealed class LevelScneShopManager : Component
{
    /// <summary>
    /// Counted from 1 in the order of the tabs list in ChangePanelAndButton, which compares index +
    /// 1 with the tag and reads tabs[tag - 1]; a new order here needs the same one there.
    /// </summary>
    public const int tag_package = 1, tag_booster = 2, tag_coins = 3;
    public const float TabSpacing = 134, ArrowY = 190;

    const float ArrowSeconds = 0.2f;
    const float EffectSeconds = 1;
    const float SweepSeconds = 5;

    static readonly Vector3 RaisedTab = new(1, 1.2f, 1.2f);

    public required AudioPlayer audioPlayer;
    public Node panel_package = null!, panel_booster = null!, panel_coins = null!, panel_noCoins = null!;
    public KitButton button_package = null!, button_booster = null!, button_coins = null!;
    public Label coinNum = null!;
    public Template effect_button = null!;

    /// <summary>The arrow under the chosen tab.</summary>
    public Node jian_tou = null!;

    /// <summary>The lives panel, in a scene that has one.</summary>
    public Node? heartPanel;

    readonly List<Node> onScreenParticles = [];
    Template[] ParticleExamples = [];
    /// <summary>
    /// Where the arrow's next slide begins: the place of the tab chosen last, even if the slide to
    /// it was interrupted.
    /// </summary>
    Vector2 past_btn_position = new(-79, 204);
    int shownCoins;

    /// <summary>Raised when an offer has been paid for and handed over.</summary>
    public event Action<ShopOffer>? Bought;

    public void ShopShow() => Open(tag_package);

    /// <summary>For whoever finds the player short of coins.</summary>
    public void ShowCoins() => Open(tag_coins);

    public void ShopHide()
    {
        GameData.isPanelOpen = false;
        Node.Active = false;
        audioPlayer.button_click.play();
        if (!Commondata.isGotoBuyCoin) return;

        // The flag is used up here, so the lives panel comes back once and not at every later
        // close.
        Commondata.isGotoBuyCoin = false;
        heartPanel?.Active = true;
    }

    public void ButtonPackge() => ChangePanelAndButton(tag_package);

    public void ButtonBooster() => ChangePanelAndButton(tag_booster);

    public void ButtonCoins() => ChangePanelAndButton(tag_coins);

    /// <summary>A coin pack. Nothing is sold for money, so it only clicks.</summary>
    public void Button_Coins(string productId) => audioPlayer.button_click.play();

    public void closeMoCoinsPanel() => panel_noCoins.Active = false;

    public void Buy(ShopOffer offer)
    {
        audioPlayer.button_click.play();
        // Coins equal to the price are enough; a shortfall returns before anything is charged or
        // given.
        if (Commondata.coin_count < offer.Price)
        {
            ChangePanelAndButton(tag_coins);
            // Must follow the tab change, which hides this notice itself.
            panel_noCoins.Active = true;
            return;
        }

        GameDataManager.Instance.addConin_Count(-offer.Price);
        ShowCoinCount();
        foreach (var prize in offer.Goods) prize.Give();
        // Raised last, so a listener finds the coins taken and the goods given.
        Bought?.Invoke(offer);
    }

    public void ChangePanelAndButton(int tag)
    {
        audioPlayer.button_click.play();
        closeMoCoinsPanel();
        (Node Panel, KitButton Button)[] tabs =
            [(panel_package, button_package), (panel_booster, button_booster), (panel_coins, button_coins)];
        foreach (var (index, (panel, button)) in tabs.Index())
        {
            panel.Active = index + 1 == tag;
            button.Hue = panel.Active ? Hue.Pink : Hue.Blue;
            button.Back.LocalScale = panel.Active ? RaisedTab : Vector3.One;
        }

        // The offset is counted from the middle tab: tags 1, 2 and 3 give -134, 0 and 134.
        SlideArrowTo((tag - tag_booster) * TabSpacing);
        var chosen = tabs[tag - 1].Button.Node;
        createEffect(0, chosen.X, chosen.Y);
    }

    public void createEffect(int index, float x, float y)
    {
        // The array is empty until Awake fills it; a tab change before that goes without the
        // effect.
        if (ParticleExamples.Length == 0) return;

        var effect = ParticleExamples[index].Instantiate(jian_tou.Parent!);
        (effect.X, effect.Y) = (x, y);
        effect.Destroy(EffectSeconds);
        onScreenParticles.Add(effect);
    }

    public IEnumerable<Wait> CheckForDeletedParticles()
    {
        while (true)
        {
            yield return Wait.Seconds(SweepSeconds);
            onScreenParticles.RemoveAll(effect => effect.IsGone);
        }
    }

    protected override void Awake()
    {
        GameDataManager.Instance.addConin_Count(0);
        ParticleExamples = [effect_button];
    }

    protected override void OnEnable() => ShowCoinCount();

    // A video watched over the open shop pays without the shop's knowing.
    protected override void Update()
    {
        if (shownCoins != Commondata.coin_count) ShowCoinCount();
    }

    void Open(int tag)
    {
        GameData.isPanelOpen = true;
        Node.Active = true;
        ChangePanelAndButton(tag);
    }

    /// <summary>
    /// The assignment inside the text records what is shown, so Update rewrites the label only
    /// after a further change.
    /// </summary>
    void ShowCoinCount() => coinNum.Text = $"x{shownCoins = Commondata.coin_count}";

    void SlideArrowTo(float x)
    {
        // A slide still under way would otherwise go on moving the arrow against the new one.
        jian_tou.CancelTweens();
        (jian_tou.X, jian_tou.Y) = (past_btn_position.X, ArrowY);
        past_btn_position = new(x, ArrowY);
        jian_tou.MoveLocalTo(x, ArrowY, ArrowSeconds).Eased(Ease.OutQuad).OnRealTime();
    }
}
