/*
 * Builds the upgrade dialog of one pet, sized by the number of its skills. Build lays out the
 * head, AddRows adds a row per skill with its values and lock, and UpgradePetCostCoin runs the
 * purchase button. When that component raises Upgraded, the pet greets and the level text jumps.
 * The texts for level, coins and values start empty and belong to the components added beside
 * them.
 */
namespace Mirpel.Game;

/// <summary>One pet's upgrade panel: the pet, a row for each of its skills, and the price.</summary>
static class UpgradeDialog
{
    const float RowPitch = 112;
    const float HeadHeight = 206;
    const float FootHeight = 50;

    /// <summary>
    /// The burst lives for one unit of time and then destroys itself. The sound is part of the
    /// template, so every burst that is built plays it.
    /// </summary>
    static readonly Template Burst = new("UpgradeEffect", node =>
    {
        node.Add(new Emitter(Flourish.Glints with { Burst = 40, Speed = (120, 420), Size = (16, 38) }));
        node.Destroy(1);
        Sfx.Play("pets/upgrade");
    });

    public static Node Build(MenuParts parts, Pet pet, Action close)
    {
        // Three skills give 206 + 3 * 112 + 50 = 592, so top is 296. The rows then stand at 34,
        // -78 and -190, and the last one ends 50 above the bottom edge.
        var height = HeadHeight + pet.Skills.Count * RowPitch + FootHeight;
        var dialog = parts.Screen.Dialog("UpgradePanel", pet.Name, 420, height, close);
        var (body, top) = (dialog.Body, height / 2);
        dialog.Cross.Silent();
        body.Glory(-86, top - 122, 200);
        var figure = body.LivePet(pet.Id, -86, top - 192, 132, parts.Audio);
        var level = body.Label("", TextStyles.Gold(48), 96, top - 96).Node;
        level.Add(new PetInfoLevel());
        body.Counter("Purse", "icons/coin", 94, top - 160, 150).Label.Node.Add(new PetPanelCoinNum());
        AddRows(body, pet, top - HeadHeight - RowPitch / 2);

        var cost = body.Child("Cost", -86, top - 122, -1).Add(new UpgradePetCostCoin(parts.Shop, Burst));
        // The button needs cost.OnclickUpgrade, so it can be handed to cost only after cost
        // exists. MaxLabel has the same place, so only one of the two should be visible.
        cost.UpgradeButton = body.PriceButton("Buy", 1000, 0, -top, cost.OnclickUpgrade, 220, 68);
        cost.MaxLabel = body.Tag("Top level!", Hue.Purple, 0, -top, 210, 52).Node.Parent!;
        cost.Upgraded += () =>
        {
            PetFigures.Greet(figure);
            level.Punch(0.35f, 0.4f);
        };
        return dialog.Node;
    }

    static void AddRows(Node body, Pet pet, float firstY)
    {
        var locks = body.Add(new UnlockUpgradeSilder());
        for (var number = 1; number <= pet.Skills.Count; number++)
        {
            var skill = pet.Skill(number);
            var row = body.Card(0, firstY - (number - 1) * RowPitch, 376, RowPitch - 10);
            row.Name = $"Row {number}";
            row.Icon(skill.Picture(), -146, 0, 64);
            row.Label(skill.Title(), TextStyles.White(22), -104, 28, 136).Align = TextAlign.Left;
            row.Label(skill.Caption(), TextStyles.Brown(15), -104, 3, 140).Align = TextAlign.Left;
            var open = AddValues(row, number);
            // The lock note covers the spot of the level bar, so the two are handed over as a
            // pair, to be shown in turn. Row 1 has no lock.
            if (number == 2) (locks.LockSilder_5, locks.UnlockSilder_5) = (AddLock(row, skill), open);
            if (number == 3) (locks.LockSilder_8, locks.UnlockSilder_8) = (AddLock(row, skill), open);
        }
    }

    /// <summary>Returns the level bar.</summary>
    static Node AddValues(Node row, int number)
    {
        // The slider only displays: its callback is empty and its hit area is switched off, so a
        // touch can't move it. At a scale of 0.75 its 370 units come to 277.5, about the width of
        // the lock note.
        var bar = row.SliderBar("Silder", 35, -27, 370, _ => { });
        (bar.Node.Scale, bar.Node.Require<HitArea>().Enabled, bar.Knob!.Name) = (0.75f, false, "SilderThumb");
        row.Icon("icons/right", 111, 16, 20);
        var (now, next) = (row.Label("", TextStyles.White(25), 72, 16, 54),
            row.Label("", TextStyles.White(25, Hue.Green), 150, 16, 54));
        row.Add(new UpgradePetPanelUiChange(number, now, next, bar));
        return bar.Node;
    }

    static Node AddLock(Node row, PetSkill skill)
    {
        var note = row.Tag($"Unlocks at {Pet.LevelText(skill.UnlockLevel)}", Hue.Grey, 35, -26, 278, 26).Node.Parent!;
        note.Name = "Locked";
        note.Icon("icons/lock", -80, 1, 28);
        return note;
    }
}
