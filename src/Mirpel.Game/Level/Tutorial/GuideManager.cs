namespace Mirpel.Game;

/// <summary>Runs a level's tutorial: shows each step, waits until the player has done it, pauses, and goes on.</summary>
public sealed partial class GuideManager : Component
{
    const float TickSeconds = 0.2f;
    const float PauseSeconds = 1.3f;

    /// <summary>The level's number minus 1.</summary>
    int current_level;

    GuideType type;
    Routine? ticking;

    /// <summary>The level's goal banner. The mask's holes would show it undimmed, so no step is shown while it leaves.</summary>
    public Node? introBanner;

    static GameManager gm => ZTBUtils.gm;

    /// <summary>The "next" button of a step that asks for no swap.</summary>
    public void ShowNextGuide() => Guidedata.guide_state_wait = true;

    public void ChangeGuideState(GuideType kind)
    {
        Guidedata.guide_state = kind != GuideType.Guide_null;
        Guidedata.guide_state_booster = kind == GuideType.Guide_gameLayerProperty;
        if (kind == GuideType.Guide_gameLayer) ChangeToGameLayer();
        if (kind == GuideType.Guide_gameLayerProperty) ChangeToGameLayerproperty();
    }

    protected override void Start()
    {
        Reset();
        Guidedata.current_level = current_level = GameDataManager.Instance.getLevelNumber() - 1;
        if (current_level is < 0 or >= GuideTypeData.GuidedLevels) return;

        Log.Info($"Guidedata.current_level = {current_level}");
        type = GuideTypeData.level_have_guide[current_level];
        Guidedata.guide_state = type != GuideType.Guide_null && Guidedata.guide_and_level < current_level;
        if (Guidedata.guide_state) ticking = StartRoutine(GuideUpdate());
    }

    // A level that is quit in the middle of its tutorial must not leave the maps believing that one runs.
    protected override void OnDestroy()
    {
        Reset();
        Dice.FreeRules();
    }

    IEnumerable<Wait> GuideUpdate()
    {
        while (Guidedata.guide_state)
        {
            yield return Wait.Seconds(TickSeconds);
            if (ZTBUtils.wc.isGameOver) End();
            else if (Guidedata.guide_change_nextstate && introBanner?.Active is not true) ShowStep();
            if (Guidedata.guide_state_wait) StartRoutine(guideWaitTime());
        }
    }

    void ShowStep()
    {
        // A step's text names what its swap does: a cascade that the seed made could take that first (a tree collected
        // before the step that collects it), so the lesson plays the same on every seed, up to its board at rest.
        if (Guidedata.current_guide_level == 0) Dice.FixRules(current_level + 1);
        gm.isCheckingPossibleMoves = true;
        gm.notifyBoardHasChanged();
        Guidedata.guide_change_nextstate = false;
        ChangeGuideState(type);
    }

    IEnumerable<Wait> guideWaitTime()
    {
        (Guidedata.guide_state_wait, Guidedata.guide_state_waiting) = (false, true);
        HideAllSprite();
        yield return Wait.Seconds(PauseSeconds);

        if (++Guidedata.current_guide_level < GuideTypeData.guidegamelnewplay_num[current_level])
        {
            (Guidedata.guide_change_nextstate, Guidedata.guide_state_waiting) = (true, false);
            yield break;
        }
        GameDataManager.Instance.ChangeGuideLevelgameL(current_level);
        End();
    }

    // Also when the level ends first: its end waits for the search for moves, which a tutorial holds off.
    void End()
    {
        HideAllSprite();
        Guidedata.guide_state = Guidedata.guide_state_wait = false;
        gm.isCheckingPossibleMoves = false;
        ticking?.Stop();
        StartRoutine(FreeRulesAtRest());
    }

    /// <summary>The last step's cascade, and what the board does after it, are the lesson's too.</summary>
    static IEnumerable<Wait> FreeRulesAtRest()
    {
        while (gm.gameState == GameState.GameActive && !gm.IsAtRest) yield return Wait.Seconds(TickSeconds);
        Dice.FreeRules();
    }

    static void Reset()
    {
        Guidedata.current_level = Guidedata.current_guide_level = 0;
        Guidedata.guide_state = Guidedata.guide_change_nextstate = false;
        Guidedata.guide_state_wait = Guidedata.guide_state_waiting = Guidedata.guide_state_booster = false;
    }
}
