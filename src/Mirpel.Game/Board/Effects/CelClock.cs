namespace Mirpel.Game;

/// <summary>From when a <see cref="CelAnimation"/> counts its time.</summary>
public enum CelClock
{
    /// <summary>From the moment it is shown, as an effect does.</summary>
    SinceShown,

    /// <summary>From a random moment, so that neighbours do not breathe and blink as one.</summary>
    Scattered,

    /// <summary>From the start of the run, so that neighbours join up, as the cells of a belt must.</summary>
    Shared,
}
