namespace Mirpel.Game;

/// <summary>The state of the running tutorial, shared by its sequencer, the swap check, the boosters and the map.</summary>
public static class Guidedata
{
    /// <summary>The level of the running tutorial, counted from 0.</summary>
    public static int current_level;

    /// <summary>The step being shown, counted from 0.</summary>
    public static int current_guide_level;

    /// <summary>A tutorial or a map introduction runs, and input is locked to it.</summary>
    public static bool guide_state;

    /// <summary>The sequencer shall show the current step at its next tick.</summary>
    public static bool guide_change_nextstate;

    /// <summary>The step being shown asks for a booster on its cell; otherwise it asks for a swap, or for "next".</summary>
    public static bool guide_state_booster;

    /// <summary>The player has done the current step.</summary>
    public static bool guide_state_wait;

    /// <summary>The sequencer is in its pause between two steps.</summary>
    public static bool guide_state_waiting;

    /// <summary>A map introduction is to be shown.</summary>
    public static bool guide_state_selectlayer;

    /// <summary>The introduced panel was opened, so the introduction is to be closed.</summary>
    public static bool guide_state_selectlayer_waiting;

    /// <summary>Mirror: the highest level (from 0) whose tutorial is finished; -1 for none.</summary>
    public static int guide_and_level;

    /// <summary>Mirrors: the introductions of the lucky spin, the star ladder and the missions have been seen.</summary>
    public static bool guide_is_select_spin, guide_is_select_snow, guide_is_select_cookit;

    static Guidedata() => Run.ResetsWith(Reset);

    static void Reset()
    {
        current_level = current_guide_level = 0;
        guide_state = guide_change_nextstate = guide_state_wait = guide_state_waiting = guide_state_booster = false;
        guide_state_selectlayer = guide_state_selectlayer_waiting = false;
        guide_and_level = -1;
        guide_is_select_spin = guide_is_select_snow = guide_is_select_cookit = false;
    }
}
