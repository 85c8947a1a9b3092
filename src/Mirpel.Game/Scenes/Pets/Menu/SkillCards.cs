/*
 * Builds a skill's card and the popup behind it, joined by one SkillInfo component. Add creates
 * the component first, because the card's button needs its ShowSkillInfo and the popup its
 * CloseSkillInfo. The card and the popup then store the nodes that SkillInfo handles in its
 * fields, and the component is added to the card's place at the end.
 */
namespace Mirpel.Game;

/// <summary>A skill's card on the pet page, and the popup that it opens.</summary>
static class SkillCards
{
    const float CardHeight = 72;
    const float PopupHeight = 480;

    /// <summary>From this width a card has room for the whole sentence.</summary>
    const float Wide = 400;

    public static void Add(MenuParts parts, Node place, Pet pet, int number, float width)
    {
        var (skill, info) = (pet.Skill(number), new SkillInfo(parts.Audio, number));
        var card = place.BareButton("Card", 0, 0, width, CardHeight, info.ShowSkillInfo).Silent().Content;
        // For a card 138 wide, left is -69 and the text gets 64 units around x = 26, which clears
        // the icon that ends at -11.
        var (left, textWidth) = (-width / 2, width - 74);
        card.Card(0, 0, width, CardHeight);
        card.Icon(skill.Picture(), left + 33, 0, 50);
        // PetPage passes 426 for a pet with one skill and 210 for one with two, so only a single
        // skill shows its sentence here.
        var text = card.Label(width > Wide ? skill.Sentence(pet) : skill.Title(), TextStyles.Brown(19), 26, 0, textWidth);
        (text.Wraps, text.MaxHeight) = (true, CardHeight - 20);
        card.Icon("icons/info", width / 2 - 8, CardHeight / 2 - 6, 22);
        // Skill numbers count from 1. The first skill gets no lock, and a skill after the third
        // would need a field of its own.
        if (number == 2) info.UnlockSkillLabel = AddLock(card, skill, left);
        if (number == 3) info.UnlockSkillLabel_8 = AddLock(card, skill, left);
        AddPopup(parts, pet, number, info);
        place.Add(info);
    }

    static Node AddLock(Node card, PetSkill skill, float left)
    {
        var label = card.Tag(Pet.LevelText(skill.UnlockLevel), Hue.Purple, left + 42, -30, 62, 22);
        // The tag around the label is returned, so that hiding it hides the text and the lock icon
        // together. The label moves 6 to the right to make room for the icon.
        var note = label.Node.Parent!;
        (note.Name, label.Node.X) = ("Locked", 6);
        note.Icon("icons/lock", -26, 2, 26);
        return note;
    }

    static void AddPopup(MenuParts parts, Pet pet, int number, SkillInfo info)
    {
        var skill = pet.Skill(number);
        var dialog = parts.Screen.Dialog("SkillPopup", skill.Title(), 400, PopupHeight, info.CloseSkillInfo);
        var body = dialog.Body;
        dialog.Cross.Silent();
        info.skill_info = dialog.Node;
        body.Glory(-112, 128, 170);
        body.Icon(skill.Picture(), -112, 128, 92).Node.Add(new Idling { Bob = 3 });
        var value = body.Label("", TextStyles.Gold(56), 66, 148);
        // The label starts empty; the component chosen here is the one that goes with its kind of
        // value, coins or a plain number.
        value.Node.Add<Component>(skill.PaysCoins ? new UpdateSkillCoinSingle() : new UpdateSkillNum());
        body.Label(skill.Unit(), TextStyles.White(25), 66, 102, 200);
        var sentence = body.Label(skill.Sentence(pet), TextStyles.Brown(22), 0, 22, 336);
        (sentence.Wraps, sentence.MaxHeight) = (true, 90);
        body.Inset(0, -108, 340, 136);
        info.label_skill_intro1 = body.Label("The next upgrade", TextStyles.Brown(19), 0, -60).Node;
        // This text stands where the InfoBox below does, so showing both at once would print one
        // over the other.
        info.label_skill_intro = body.Label("This skill is at its best!", TextStyles.White(26), 0, -108, 310).Node;
        AddInfoBox(body.Child("InfoBox", 0, -118), number);
        var unlock = body.Tag($"Unlocks at {Pet.LevelText(skill.UnlockLevel)}", Hue.Purple, 0, -180, 190, 30).Node.Parent!;
        // Compared at each showing, so the tag is gone the next time the popup opens after the pet
        // has reached the level.
        body.Add(new EachTimeShown(() => unlock.Active = pet.Level < skill.UnlockLevel));
        body.PillButton("OK", "OK", Hue.Green, 0, -PopupHeight / 2, info.CloseSkillInfo, 170, 60).Silent();
    }

    static void AddInfoBox(Node box, int number)
    {
        box.Icon("icons/right", 0, 0, 34);
        box.Add(new UpgradePetInfoPanelUiChange(number)
        {
            lv_before = box.Label("", TextStyles.White(20), -84, 22),
            lv_after = box.Label("", TextStyles.White(20, Hue.Green), 84, 22),
            lv_before_num = box.Label("", TextStyles.White(36), -84, -16),
            lv_after_num = box.Label("", TextStyles.White(36, Hue.Green), 84, -16),
        });
    }
}
