namespace Mirpel.Game;

/// <summary>Everything about pets in the main menu.</summary>
static class PetPages
{
    public static void Build(MenuParts parts)
    {
        var advert = PetAdvert.Build(parts);
        var page = PetPage.Build(parts, advert);
        page.petRoom = AddRoom(parts, advert);
        (advert.playPanel, advert.PetPanel, parts.Menu.PetPanel) = (parts.Menu.MainPanel, page.Node, page.Node);
        advert.BuyPetsPanel = DrawPage.Build(parts, page, advert.Back_BuyPetPanel);
    }

    /// <summary>A hidden page with the coins and a back button, which the back key presses too.</summary>
    public static KitButton Page(this MenuParts parts, Node page, Action back)
    {
        page.Active = false;
        page.Add(new BackHandler(back));
        page.Counter("Coins", "icons/coin", 148, 364, 164, parts.Shop.ShowCoins).Label.Node.Add(new PetPanelCoinNum());
        return page.RoundButton("Back", "icons/back", Hue.Red, -202, 364, back, 54);
    }

    /// <summary>A hidden node for each pet, by pet id.</summary>
    public static Node[] ForEachPet(this Node parent, Action<Node, Pet> build) =>
    [
        .. Pet.All.Select(pet =>
        {
            var node = parent.Child($"Pet {pet.Id}");
            node.Active = false;
            build(node, pet);
            return node;
        }),
    ];

    /// <summary>A live pet that springs up and says hello whenever it is shown, and again when it is touched.</summary>
    public static Node GreetingPet(this Node parent, Pet pet, float x, float y, float height, AudioPlayer ap)
    {
        var holder = parent.Child("Greeter", x, y);
        var figure = holder.LivePet(pet.Id, 0, 0, height, ap);
        holder.Add(new PopIn { From = 0.5f });
        holder.BareButton("Stroke", 0, height / 2, height * 0.8f, height, () => PetFigures.Greet(figure)).Silent();
        figure.Add(new EachTimeShown(() => PetFigures.Greet(figure)));
        return figure;
    }

    static PetRoomScript AddRoom(MenuParts parts, PanelPetAds advert)
    {
        var room = parts.PetPlace;
        room.Sprite("kit/shadow", 0, 2, 100, 22);
        var figures = room.ForEachPet((node, pet) => node.LivePet(pet.Id, 0, 0, 124, parts.Audio));
        var egg = room.Child("No pet");
        egg.Icon("nursery/egg", 0, 0, 104).Node.Add(new Idling { Rock = 5, Period = 1.9f });
        room.BareButton("PetRoom", 0, 56, 110, 116, () =>
        {
            if (Pet.Chosen is null)
            {
                // The flag before the popup: showing it is what reads the flag and draws the pet.
                GameData.petAds = true;
                advert.Node.Active = true;
            }
            else parts.Menu.PlayButton();
        });
        return room.Add(new PetRoomScript([.. figures, egg], room.Tag("", Hue.Purple, 0, -14, 68, 26)));
    }
}
