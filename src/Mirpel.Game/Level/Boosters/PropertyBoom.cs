namespace Mirpel.Game;

/// <summary>The booster bar's input.</summary>
public sealed partial class PropertyBoom : Component
{
    /// <summary>A booster has done its work; the match loop clears this and switches swapping on again.</summary>
    public static bool PropertyUse;

    static PropertyBoom() => Run.ResetsWith(() => PropertyUse = false);
}
