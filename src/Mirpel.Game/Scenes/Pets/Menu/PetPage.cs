/*
 * Builds the pet page and returns the PetInfoManager that runs it. Build makes one hidden node per
 * pet, the two bars and the roster, and gives the manager the pet nodes and the bars to switch
 * between. A roster button calls ShowPetInfo on the manager, while both egg buttons, Hatch and
 * Draw, go to the advert's buyPet. Things that depend on the player's progress are read again
 * whenever their node is shown, since the page is built only once per call.
 */
namespace Mirpel.Game;

/// <summary>The pet page: the shown pet on a cake, its skills and its bar below, and all the pets to choose from.</summary>
static class PetPage
{
    const float StageY = 136;
    const float BarY = -48;
    const float ButtonY = BarY - 46;
    const float RosterY = -238;
    const int Columns = 6;

    public static PetInfoManager Build(MenuParts parts, PanelPetAds advert)
    {
        var page = parts.Screen.Child("PetPanel");
        parts.Page(page, () =>
        {
            // The way back depends on where the player came from, and is looked up at the press,
            // not when the page is built.
            if (PetGameData.CurrentPageStay == PanelPetAds.PetPageFromAdvert) advert.closePetPanel();
            else parts.Menu.Back_MainPanel();
        });
        var manager = page.Add(new PetInfoManager(parts.Audio));
        page.Rays(0, StageY + 80, 440).Z = 1;
        page.Sprite("nursery/stage", 0, StageY);
        page.Plate(0, BarY, 456, 172);
        manager.pets = page.ForEachPet((node, pet) => AddPet(parts, node, pet));
        // The locked bar has index 0 and the owned bar index 1, so code that picks a bar by
        // position relies on this order.
        manager.downBars = [AddLockedBar(page, advert), AddOwnedBar(parts, page)];
        AddRoster(page, manager, advert);
        return manager;
    }

    static void AddPet(MenuParts parts, Node node, Pet pet)
    {
        node.GreetingPet(pet, 0, StageY - 6, 192, parts.Audio);
        node.Ribbon(pet.Name, 0, StageY - 66, 190);
        node.Medal(pet.Grade, -176, StageY + 130, 1.1f).Node.Parent!.Add(new PopIn());
        // The skills share 432 units evenly. With three, the pitch is 144, the centres are -144, 0
        // and 144, and each card is 138 wide. A single skill gets a card of 426.
        var pitch = 432f / pet.Skills.Count;
        for (var i = 0; i < pet.Skills.Count; i++)
            SkillCards.Add(parts, node.Child($"Skill {i + 1}", (i + 0.5f) * pitch - 216, BarY + 34), pet, i + 1, pitch - 6);
    }

    static Node AddLockedBar(Node page, PanelPetAds advert)
    {
        var bar = page.Child("LockedBar");
        bar.Icon("icons/lock", -192, ButtonY, 40);
        bar.Label("Still in its egg", TextStyles.Brown(22), -82, ButtonY, 170);
        bar.PillButton("Hatch", "Hatch", Hue.Green, 120, ButtonY, advert.buyPet, 190, 56, "nursery/egg-icon").Inviting();
        return bar;
    }

    static Node AddOwnedBar(MenuParts parts, Node page)
    {
        var bar = page.Child("OwnedBar");
        List<Node> panels = [];
        // UpgradePet takes the list while it is still empty, because every dialog needs the
        // component's close method. The panels added next reach it only through this same list
        // object, in the order of Pet.All.
        var upgrade = bar.Add(new UpgradePet(parts.Audio, panels));
        panels.AddRange(Pet.All.Select(pet => UpgradeDialog.Build(parts, pet, upgrade.ColseUpgradeButton)));
        bar.Icon("icons/tick", -192, ButtonY, 38);
        bar.Label("Plays with you", TextStyles.Brown(22), -82, ButtonY, 170);
        bar.PillButton("Upgrade", "Upgrade", Hue.Green, 120, ButtonY, upgrade.UpgradeButton, 190, 56).Silent();
        bar.Tag("", Hue.Purple, 176, StageY + 128, 92, 40).Node.Add(new PetInfoLevel());
        return bar;
    }

    static void AddRoster(Node page, PetInfoManager manager, PanelPetAds advert)
    {
        var roster = page.Plate(0, RosterY, 456, 184);
        Node[] locks = [.. Pet.All.Select(pet => AddChoice(roster, pet, manager))];
        roster.Add(new PetDataManager(locks));
        // The draw button takes the place with index PetCount, which is the one after the last pet
        // as long as the ids run from 0 without gaps.
        var (x, y) = PlaceOf(PetGameData.PetCount);
        var draw = roster.SquareButton("Draw", "nursery/egg-icon", Hue.Pink, x, y, advert.buyPet, 66);
        // Tag returns its label, so the parent is the whole tag, which is what has to be hidden.
        var gift = draw.Content.Tag("Free", Hue.Green, 0, -28, 58, 22).Node.Parent!;
        roster.Add(new EachTimeShown(() => gift.Active = BuyPets.OffersPremiumDraw));
    }

    /// <summary>Returns its lock.</summary>
    static Node AddChoice(Node roster, Pet pet, PetInfoManager manager)
    {
        var (x, y) = PlaceOf(pet.Id);
        var content = roster.BareButton($"Choose {pet.Name}", x, y, 72, 82, () => manager.ShowPetInfo($"{pet.Id}")).Silent()
            .Content;
        content.Inset(0, 0, 68, 78);
        var mark = content.Sprite("nursery/chosen", 0, 0).Node;
        var figure = content.StillPet(pet.Id, 0, -31, 60);
        content.Add(new ShownPetMark(pet, mark));
        content.Add(new EachTimeShown(() =>
        {
            // The grey is worked out anew at each showing, so a pet hatched since then gets its
            // colours back.
            foreach (var part in figure.All<Sprite>()) part.Grey = pet.IsOwned ? 0 : 0.75f;
        }));
        return content.Icon("icons/lock", 21, -26, 27).Node;
    }

    /// <summary>
    /// Index 0 gives (-182.5, 42), index 5 gives (182.5, 42) and index 6 starts the second row at
    /// (-182.5, -42). There are only two rows: index 12 would land on top of index 6, so pets and
    /// draw button together may take 12 places at most.
    /// </summary>
    static (float X, float Y) PlaceOf(int index) => ((index % Columns - (Columns - 1) / 2f) * 73, index < Columns ? 42 : -42);

    /// <summary>Frames the pet that the page shows.</summary>
    sealed class ShownPetMark(Pet own, Node mark) : LevelWatcher
    {
        protected override void Redraw(Pet pet) => mark.Active = pet == own;
    }
}
