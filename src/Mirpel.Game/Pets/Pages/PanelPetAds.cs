namespace Mirpel.Game;

/// <summary>The popup that advertises the pets, and the ways from it to the pet page and the draw.</summary>
public sealed class PanelPetAds(AudioPlayer ap) : Component
{
    public const int PetPageFromAdvert = 2;

    const int MainPage = 0, DrawPage = 3;
    const float LeaveSeconds = 0.5f;

    /// <summary>The pets' pictures, by pet id.</summary>
    public Node[] pets = [];

    public Label name = null!;
    public Node playPanel = null!, PetPanel = null!, BuyPetsPanel = null!;

    int pageBeforeDraw;

    public void CLoseLayer()
    {
        ap.panel_down.play();
        Node.Active = false;
    }

    public void IknowBtnClick() => StartRoutine(ShowPetPanel());

    public void closePetPanel() => Turn(PetPanel, playPanel, MainPage);

    public void buyPet()
    {
        pageBeforeDraw = PetGameData.CurrentPageStay;
        Turn(PetPanel, BuyPetsPanel, DrawPage);
    }

    public void Back_BuyPetPanel() => Turn(BuyPetsPanel, PetPanel, pageBeforeDraw);

    protected override void OnEnable()
    {
        if (!GameData.petAds) return;

        GameData.petAds = false;
        var pet = Dice.Looks.Pick(Pet.All);
        Log.Info($"bgnum = {pet.Id}");
        foreach (var (id, picture) in pets.Index()) picture.Active = id == pet.Id;
        name.Text = pet.Name;
    }

    // The page's code changes with the page: closing the popup during the wait calls the whole thing off.
    IEnumerable<Wait> ShowPetPanel()
    {
        yield return Wait.Seconds(LeaveSeconds);
        Turn(playPanel, PetPanel, PetPageFromAdvert);
        Node.Active = false;
    }

    static void Turn(Node from, Node to, int page) => (from.Active, to.Active, PetGameData.CurrentPageStay) = (false, true, page);
}
