/*
 * Builds the popup shown before a level: its number, three stars, the targets, a cat with or
 * without a pet, and the buttons. Only the fixed layout is made here; numbers and pictures are
 * left empty, and the nodes go to PanelPlay, StarsManager, TargetManager and PlayBgChoice to be
 * filled or switched. The helpers each build one area and return what those components need to
 * hold.
 */
namespace Mirpel.Game;

/// <summary>The level-start popup "PanelPlay", with the buttons "Play", "Share" and "Close".</summary>
static class PlayDialog
{
    // The targets have the panel's whole width, so that four of them stand as large as one: the cat sits up beside the
    // stars instead of beside the targets.
    const float Width = 424, Height = 440, TargetSpan = 384, WellY = -62;
    /// <summary>
    /// The side stars stand one pitch from the middle one, at x -28 and 160.
    /// </summary>
    const float StarsX = 66, StarPitch = 94;

    public static PanelPlay Build(Node root, AudioPlayer audio)
    {
        var play = new PanelPlay { audioPlayer = audio };
        var dialog = root.Dialog(nameof(PanelPlay), "", Width, Height, play.CLoseLayer);
        var body = dialog.Body;
        dialog.Cross.Silent();
        play.bg2 = dialog.Swaying(PanelPlay.OpenClip, PanelPlay.CloseClip);
        play.LevelNumber = Title(dialog.Title);
        play.stars = new(Star(body, -1), Star(body, 0), Star(body, 1));
        body.Add(new StarsManager(play.stars));
        dialog.Node.Add(Targets(body.Inset(0, WellY, TargetSpan + 12, 156)));
        AddFigures(body);
        body.PillButton("Play", "Play", Hue.Green, 0, -Height / 2, play.PlayGame, 210, 78).Silent().Once().Inviting();
        body.RoundButton("Share", "icons/share", Hue.Blue, 160, -Height / 2, play.ShareButton, 54);
        return dialog.Node.Add(play);
    }

    /// <summary>
    /// Puts the fixed word and the changing number side by side and returns only the number. With a
    /// word 100 wide, it spans -55 to 45 and the number starts at 55, which leaves the gap of 10.
    /// Aligned left, a longer number grows to the right and never into the word.
    /// </summary>
    static Label Title(Label heading)
    {
        const float Gap = 10;

        var title = heading.Node.Child("Title");
        var word = title.Label("Level", heading.Style, -Gap / 2);
        var number = title.Label("", heading.Style, (word.Size.X + Gap) / 2);
        number.Align = TextAlign.Left;
        return number;
    }

    /// <summary>
    /// Side is -1, 0 or 1; the middle star is larger, higher and upright. The grey star stays
    /// underneath and only the gold one is returned, so hiding that one shows an unearned star.
    /// </summary>
    static Node Star(Node body, int side)
    {
        var place = body.Child("Star", StarsX + side * StarPitch, side == 0 ? 118 : 96);
        var size = side == 0 ? 110 : 88;
        place.Angle = -side * 10;
        place.Icon("icons/star-grey", 0, 0, size);
        var star = place.Icon("icons/star", 0, 0, size).Node;
        // The delays of 0.2, 0.32 and 0.44 bring the stars in from left to right.
        star.Add(new PopIn { From = 1.8f, After = 0.32f + 0.12f * side });
        return star;
    }

    static TargetManager Targets(Node well)
    {
        var targets = new TargetManager
        {
            TargetName = well.Tag("", Hue.Purple, 0, 76, 120, 34),
            TargetGroup = new Node[TargetManager.Slots],
            TargetTypeUILable = new Label[TargetManager.Slots],
        };
        for (var i = 0; i < TargetManager.Slots; i++)
        {
            // Spreads the slots evenly from -192 to 192; four of them lie at -192, -64, 64 and
            // 192. The float keeps the division from rounding down to 0, and there must be at
            // least two slots, or it would divide by zero.
            var slot = targets.TargetGroup[i] = well.Child("Target", TargetSpan * (i / (TargetManager.Slots - 1f) - 0.5f), -8);
            var picture = slot.Child(TargetManager.PictureName(i), 0, 15).Add(new Sprite());
            // A child of the picture, so it follows the picture's moves and scale.
            var flash = picture.Node.Child("Flash").Add(new Sprite { Additive = true, Color = Color.Hex(0xFFFFFF, 0.35f) });
            picture.Node.Add(new TopTargetAnim(picture, flash));
            targets.TargetTypeUILable[i] = slot.Label("", TextStyles.White(22), 0, -29, 58);
        }
        return targets;
    }

    /// <summary>
    /// Builds both groups hidden and leaves the choice to PlayBgChoice. The pet is read once, here,
    /// so a pet chosen later does not appear in a popup already built; without one, the first group
    /// holds just the cat.
    /// </summary>
    static void AddFigures(Node body)
    {
        var (together, alone) = (body.Child("ChildAndPets"), body.Child("Child"));
        together.Active = alone.Active = false;
        alone.Cat(Coat.Ginger, -148, 70, 122, Mood.Happy);
        // With a pet the cat steps back into the corner, and the pet sits at its feet in front, clear of the targets.
        together.Cat(Coat.Ginger, -158, 92, 90, Mood.Happy);
        if (Pet.Chosen is { } pet) together.IdlePet(pet.Id, -104, 44, 70);
        body.Add(new PlayBgChoice(together, alone));
    }
}
