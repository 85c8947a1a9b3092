namespace Mirpel.Game;

/// <summary>The pet draw. The pet is stored together with the payment, and the reveal only shows it.</summary>
public sealed class BuyPets(AudioPlayer ap, LevelScneShopManager ShopPanel, PetInfoManager petmanager) : Component
{
    public const int Price = 4000;
    public const float RevealSeconds = 1.5f;

    const string FirstBuyKey = "first_buy_pet";
    const float AfterglowSeconds = 0.5f;

    public Node PanelBuyPet = null!, PanelBuyPetOver = null!;

    /// <summary>The draw's burst, which plays when it is shown.</summary>
    public Node Effect = null!;

    /// <summary>The pets' pictures on the result panel, by pet id.</summary>
    public Node[] pets = [];

    /// <summary>Shown for a pet that was owned already.</summary>
    public Node label_oldpet = null!, lvUpgrade = null!;

    public Label lv_before = null!, lv_after = null!, PetGrade = null!;

    /// <summary>They rest while the egg hatches.</summary>
    public Button[] Buttons = [];

    /// <summary>Raised when the egg begins to hatch.</summary>
    public event Action? Hatching;

    /// <summary>Raised when the result shows, with whether the pet is a new one.</summary>
    public event Action<Pet, bool>? Revealed;

    /// <summary>The premium draw is the welcome gift, so it is on offer only once.</summary>
    public static bool OffersPremiumDraw => App.Settings.GetInt(FirstBuyKey) == 0;

    public int BuyPetId { get; private set; }

    /// <summary>From the draw until its burst has died down.</summary>
    public bool IsRevealing => Effect.Active;

    Routine? revealing;

    static GameDataManager Hub => GameDataManager.Instance;

    public void buyPets()
    {
        if (!Afford(Price)) return;

        Hub.addConin_Count(-Price);
        Draw(DrawOdds.Coin, choose: Pet.Chosen is null);
    }

    public void buyPets_costRMB()
    {
        if (!Afford(0)) return;

        Draw(DrawOdds.Premium, choose: OffersPremiumDraw);
        App.Settings.SetInt(FirstBuyKey, 1);
    }

    public void CloseBuyPet()
    {
        if (!PanelBuyPetOver.Active) return;

        // The burst may still be dying down; a draw from the panel must not be ended by this one's reveal.
        revealing?.Stop();
        SetRevealing(false);
        ap.button_click.play();
        pets[BuyPetId].Active = label_oldpet.Active = lvUpgrade.Active = PanelBuyPetOver.Active = false;
        PanelBuyPet.Active = true;
    }

    /// <summary>Whether a draw at this price may start; a player who is short is shown the shop.</summary>
    bool Afford(int price)
    {
        if (IsRevealing) return false;

        ap.button_click.play();
        if (Commondata.coin_count >= price) return true;

        ShopPanel.ShowCoins();
        return false;
    }

    void Draw(DrawOdds odds, bool choose)
    {
        var pet = odds.Draw(Dice.Rules);
        var (isNew, levelBefore) = (!pet.IsOwned, pet.Level);
        BuyPetId = pet.Id;
        if (isNew) Hub.BuyPets(pet.Id);
        else Hub.ChangePetLevel(pet.Id);
        if (choose) petmanager.ShowPetInfo($"{pet.Id}");
        revealing = StartRoutine(GetPetLater(pet, isNew, levelBefore));
    }

    IEnumerable<Wait> GetPetLater(Pet pet, bool isNew, int levelBefore)
    {
        SetRevealing(true);
        Hatching?.Invoke();
        ap.game_reward.play();
        yield return Wait.Seconds(RevealSeconds);

        ap.chongwuchoujiang.play();
        PanelBuyPet.Active = false;
        label_oldpet.Active = lvUpgrade.Active = !isNew;
        (PetGrade.Text, lv_before.Text, lv_after.Text) = (pet.Grade, Pet.LevelText(levelBefore), Pet.LevelText(pet.Level));
        PanelBuyPetOver.Active = pets[pet.Id].Active = true;
        Revealed?.Invoke(pet, isNew);
        yield return Wait.Seconds(AfterglowSeconds);

        SetRevealing(false);
    }

    void SetRevealing(bool isRevealing)
    {
        Effect.Active = isRevealing;
        foreach (var button in Buttons) button.Interactable = !isRevealing;
    }
}
