/*
 * Prepares the chosen pet for a level and plays its entrance. Build sets up the win dialog's coin
 * strip even without a pet; with one, it goes on to the effects, the cushion and PetChoice, which
 * gets one template per pet. A template calls Add, which makes the figure, gives it its skill and
 * counter, ties its cast to the effects through Cue, and leaves Enter to run when the seat is
 * shown.
 */
namespace Mirpel.Game;

/// <summary>The chosen pet in a level: its entrance, its cushion beside the boosters, and its counter.</summary>
static class LevelPet
{
    const float Height = 88;
    const float SeatY = 34;
    const float StageScale = 2.5f;

    /// <summary>From the cushion to the middle of the board, where the pet makes its bow.</summary>
    static readonly Vector2 Stage = new(188, 130);

    /// <summary>By pet id.</summary>
    static readonly Func<PetInLevel>[] Skills =
    [
        () => new PetSkill_1(), () => new PetSkill_2(), () => new PetSkill_3(), () => new PetSkill_4(),
        () => new PetSkill_5(), () => new PetSkill_6(), () => new PetSkill_7(), () => new PetSkill_8(),
        () => new PetSkill_9(), () => new PetSkill_10(), () => new PetSkill_11(),
    ];

    public static void Build(LevelParts parts)
    {
        WinCoins.Build(parts.WinCoinsPlace);
        if (!parts.HasPet) return;

        var effects = SkillEffects.Build(parts);
        parts.PetPlace.Sprite("pets/cushion", 0, SeatY);
        parts.PetPlace.Add(new PetChoice([.. Pet.All.Select(pet =>
            new Template("Pet", node => Add(parts, node, pet, effects)))]));
    }

    static void Add(LevelParts parts, Node node, Pet pet, PetSkillProduceInGame effects)
    {
        var seat = node.Child("Seat", 0, SeatY - 3);
        var figure = seat.LivePet(pet.Id, 0, 0, Height, parts.Hud.audioPlayer);
        // The id is the index into Skills, so id 5 gets PetSkill_6; the table's order must follow
        // the ids.
        var skill = figure.Add(Skills[pet.Id]());
        (skill.gm, skill.PSP) = (parts.Board, effects);
        AddCounter(node, pet, skill);

        var cast = Cue(parts, seat, figure);
        effects.Casting += cast;
        // For this skill a payout also makes the pet cast, then sends a coin from the top of the
        // figure to the level's coin counter.
        if (skill is PetSkill_6 digger)
            digger.Paid += cast + (() => Flourish.Fly("icons/coin", seat.Position.XY() + new Vector2(0, Height),
                parts.Hud.CoinNumLabel.Node));
        seat.Add(new WhenShown(() => Enter(parts, seat, figure)));
    }

    /// <summary>Wires up either kind of figure, and returns what makes it cast.</summary>
    static Action Cue(LevelParts parts, Node seat, Node figure)
    {
        // LivePet gives one pet a PetAnimationControl and the others an
        // AnimationMachineController. Either way the returned action starts the movement first,
        // then the sound.
        if (figure.Get<PetAnimationControl>() is { } frames)
        {
            frames.wc = parts.Goals;
            seat.Add(new WhenShown(parts.Hud.audioPlayer.pet_comeIn.play));
            return (Action)frames.ChangePetAnim + frames.PlayPetFlySound;
        }

        var relay = seat.Add(new PlayPetSoundInGame(figure.Require<AnimationMachineController>()));
        return (Action)relay.ChangePetAnim + relay.PlayPetFlySound;
    }

    static void AddCounter(Node node, Pet pet, PetInLevel skill)
    {
        skill.SkillLabel = node.Tag("", Hue.Pink, 4, 12, 76, 26);
        // The label's parent serves as the border, so hiding it hides number and candy alike. The
        // label moves to x 9 to leave room for the candy at -29.
        var border = skill.SkillInfoBorder = skill.SkillLabel.Node.Parent!;
        (border.Name, border.Active, skill.SkillLabel.Node.X) = ("PetCounter", false, 9);
        border.CountedCandy(pet.Unlocked(PetSkillKind.Count)?.Slot, -29, 1, 32);
        border.Add(new PopIn { After = 1.8f });
    }

    // All of it fits into the two seconds for which the level's intro waits.
    static void Enter(LevelParts parts, Node seat, Node figure)
    {
        // Home must be read before the seat is moved, as the pet returns to it. The seat grows for
        // 0.4 s, holds until 1.4 s and is back on the cushion at 1.4 + 0.45 = 1.85 s.
        var home = seat.LocalPosition;
        (seat.LocalPosition, seat.Scale) = (home + Stage.WithZ(-10), 0);
        var rays = seat.Glory(0, Height / 2, 190);
        rays.Z = 1;
        rays.FadeTo(0, 0.25f).Delayed(1.2f).Then(rays.Destroy);
        seat.ScaleTo(StageScale, 0.4f).Eased(Ease.OutBack);
        PetFigures.Greet(figure);
        seat.After(0.2f, parts.Engine.Require<MagicTime>().doMagicTime);
        seat.ScaleTo(1, 0.45f).Eased(Ease.InOutSine).Delayed(1.4f);
        seat.MoveLocalTo(home, 0.45f).Eased(Ease.InBack).Delayed(1.4f).Then(() => Flourish.Sparkle(seat.Position.XY()));
    }
}
