namespace Mirpel.Game;

/// <summary>The kind of a level's tutorial.</summary>
public enum GuideType
{
    /// <summary>No tutorial.</summary>
    Guide_null,

    /// <summary>No board step is shown.</summary>
    Guide_selectLayer,

    /// <summary>Board steps with swaps.</summary>
    Guide_gameLayer,

    /// <summary>Board steps with a booster.</summary>
    Guide_gameLayerProperty,
}
