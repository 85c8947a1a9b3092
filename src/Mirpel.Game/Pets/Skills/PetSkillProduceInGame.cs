namespace Mirpel.Game;

/// <summary>
/// Shows a skill and grants it: a trail from the pet, the banner, and a second trail to what is given. Skills that fire together
/// take turns, as they share the trails.
/// </summary>
public sealed class PetSkillProduceInGame(GameManager gm, WinningConditions WC) : Component
{
    const float BannerSeconds = 1.5f;
    const float ConversionSeconds = 0.3f;

    // In flight units a second.
    const float FirstSpeed = 1.5f, GiftSpeed = 2, MarkerSpeed = 1;

    /// <summary>The banners, by effect code.</summary>
    public Node[] SkillsImg = [];

    /// <summary>The burst behind the banner, where the first flight ends and the second begins.</summary>
    public Emitter SkillEffect = null!;

    public Node TuoWeiEffect = null!, TuoWeiEffect1 = null!;

    /// <summary>By effect code: a booster's button in the board's world, the moves label, or none for a conversion.</summary>
    public Node?[] Skill_to_transform = [];

    readonly Queue<int> waiting = [];
    Routine? running;
    int skill_sign;
    Vector3 temp_position;

    /// <summary>Raised as the first trail leaves the pet.</summary>
    public event Action? Casting;

    /// <summary>Raised where the second trail arrives.</summary>
    public event Action<Vector2>? Arrived;

    /// <summary>A piece in motion may be gone before it is seen, and a tutorial needs its board as it was laid out.</summary>
    bool CanConvert => !Guidedata.guide_state && (gm.gameState != GameState.GameActive || gm.HasComeToRest);

    public void ProduceSkill(int code)
    {
        waiting.Enqueue(code);
        if (running is not { IsRunning: true }) running = StartRoutine(ProduceWaiting());
    }

    protected override void Start() => temp_position = TuoWeiEffect.Position;

    IEnumerable<Wait> ProduceWaiting()
    {
        while (waiting.TryDequeue(out var code))
        {
            if (Guidedata.guide_state) yield return Wait.Until(() => !Guidedata.guide_state);
            if (gm.gum.IsIntroShown) yield return Wait.Until(() => !gm.gum.IsIntroShown);

            Casting?.Invoke();
            yield return Wait.For(SkillTrail.Fly(TuoWeiEffect, SkillEffect.Node.Position.XY(), FirstSpeed));
            ResetEffect(code);
            yield return Wait.For(StartRoutine(UnactiveSkill(code)));
        }
    }

    void ResetEffect(int code)
    {
        TuoWeiEffect.Active = false;
        TuoWeiEffect.Position = temp_position;
        SkillEffect.Node.Active = true;
        SkillEffect.Play();
        SkillsImg[skill_sign = code].Active = true;
    }

    IEnumerable<Wait> UnactiveSkill(int code)
    {
        yield return Wait.Seconds(BannerSeconds);
        var anchor = Skill_to_transform[code];
        if (anchor is null)
        {
            yield return Wait.Until(() => CanConvert);
            Convert(code);
            yield return Wait.Seconds(ConversionSeconds);
        }

        SkillsImg[skill_sign].Active = false;
        if (TargetOf(code) is not { } target) yield break;

        TuoWeiEffect1.Position = SkillEffect.Node.Position;
        yield return Wait.For(SkillTrail.Fly(TuoWeiEffect1, target, anchor is null ? MarkerSpeed : GiftSpeed));
        ResetEffect1(code);
        Arrived?.Invoke(target);
    }

    void Convert(int code)
    {
        if (code == PetEffect.LineSpecial) WC.PetrandomSpecialABoard();
        else if (code == PetEffect.ColourBomb) WC.PetrandomSpecialABoard_Wipe();
        else WC.PetrandomSpecialABoard_Bomb();
    }

    /// <summary>In the interface; none if there was no piece to convert.</summary>
    Vector2? TargetOf(int code)
    {
        if (PetEffect.MovesOf(code) > 0) return Skill_to_transform[code]!.Position.XY();

        return (Skill_to_transform[code]?.Position ?? WC.selected_temp?.position) is { } place
            ? Camera.Main.WorldToInterface(place)
            : null;
    }

    void ResetEffect1(int code)
    {
        TuoWeiEffect1.Active = false;
        if (PetEffect.BoosterOf(code) is { } booster)
        {
            booster.Add(1);
            gm.gum.changePropertystatus(booster.Tag);
        }
        else if (PetEffect.MovesOf(code) is > 0 and var moves)
        {
            gm.moves -= moves;
            gm.gum.updateMovedLable(Math.Max(WC.allowedMoves - gm.moves, 0));
        }
    }
}
