/*
 * Builds the overlay for a drawn pet and wires it to the BuyPets component. Build creates the
 * nodes once, with empty texts, and stores those that change in fields of draw. Each time
 * draw.Revealed is raised, the handler added at the end of Build fills in the heading, the promise
 * and the medal picture.
 */
namespace Mirpel.Game;

/// <summary>What came out of the egg: the pet with its grade, and the level that it gained if it was owned already.</summary>
static class DrawResult
{
    const float FeetY = 0;

    public static void Build(MenuParts parts, Node page, BuyPets draw)
    {
        var dialog = page.Overlay("PanelBuyPetOver", draw.CloseBuyPet);
        var body = dialog.Body;
        draw.PanelBuyPetOver = dialog.Node;
        dialog.Spotlight(FeetY + 100, 760);
        dialog.Backdrop.Child("Confetti", 0, 420).Add(new Emitter(Flourish.Confetti));
        var heading = body.Label("", TextStyles.Gold(46), 0, 316, 420);
        body.Sprite("nursery/shell", -150, FeetY + 14).Node.Angle = 22;
        body.Sprite("nursery/shell", 152, FeetY + 12).Node.Angle = -200;
        draw.pets = body.ForEachPet((node, pet) =>
        {
            node.GreetingPet(pet, 0, FeetY, 226, parts.Audio);
            node.Ribbon(pet.Name, 0, FeetY - 50, 220);
        });
        // Medal returns the letter's label, not the medal. The grade "C" only holds the place: the
        // handler below changes the picture, and the letter is reached through draw.PetGrade.
        draw.PetGrade = body.Medal("C", -168, 214, 1.4f);
        body.Plate(0, -166, 400, 124);
        var promise = body.Label("", TextStyles.Brown(22), 0, -166, 350);
        promise.Wraps = true;
        AddLevelUp(body, draw);
        body.PillButton("OK", "Great!", Hue.Green, 0, -284, draw.CloseBuyPet, 220, 68).Silent().Inviting();

        draw.Revealed += (pet, isNew) =>
        {
            heading.Text = isNew ? "A new friend!" : "Hello again!";
            (promise.Text, promise.Node.Active) = (pet.Skill(1).Sentence(pet), isNew);
            // The sprite sits on the medal node, which is the parent of the letter's label.
            draw.PetGrade.Node.Parent!.Require<Sprite>().Show(SkillLooks.MedalPicture(pet.Grade));
        };
    }

    static void AddLevelUp(Node body, BuyPets draw)
    {
        // This label and the level box lie on the same plate as the promise, so they must not be
        // visible together with it. The handler in Build switches only the promise.
        draw.label_oldpet = body.Label("You have this pet already", TextStyles.Brown(22), 0, -136, 360).Node;
        var box = draw.lvUpgrade = body.Child("LevelUp", 0, -186);
        box.Icon("icons/right", 0, 0, 34);
        draw.lv_before = box.Label("", TextStyles.White(36), -88, 0);
        draw.lv_after = box.Label("", TextStyles.White(36, Hue.Green), 88, 0);
    }
}
