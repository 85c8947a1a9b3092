/*
 * Builds the PanelPetAds popup and returns its component. The component is created before the
 * dialog because the cross and the button call its methods; it joins the dialog's node last, when
 * its pets and name are set.
 */
namespace Mirpel.Game;

/// <summary>The popup that tells a player without a pet what pets are for.</summary>
static class PetAdvert
{
    const float Height = 470;

    public static PanelPetAds Build(MenuParts parts)
    {
        var advert = new PanelPetAds(parts.Audio);
        var dialog = parts.Screen.Dialog("PanelPetAds", "Meet the pets", 390, Height, advert.CLoseLayer);
        var body = dialog.Body;
        dialog.Cross.Silent();
        body.Glory(0, 76, 300);
        advert.pets = body.ForEachPet((node, pet) => node.GreetingPet(pet, 0, -20, 180, parts.Audio));
        // ForEachPet leaves its nodes hidden, so one must be switched on. The name tag below also
        // starts with Pet.All[0], to match it.
        advert.pets[0].Active = true;
        advert.name = body.Tag(Pet.All[0].Name, Hue.Purple, 0, -42, 150, 38);
        body.Label("A pet comes along to every level and helps you with its magic. Your first egg is free!", TextStyles.Brown(22),
            0, -126, 320)
            .Wraps = true;
        body.PillButton("ShowMe", "Show me", Hue.Green, 0, -Height / 2, advert.IknowBtnClick, 220, 66).Once().Inviting();
        return dialog.Node.Add(advert);
    }
}
