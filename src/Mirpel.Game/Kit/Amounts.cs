using System.Globalization;

namespace Mirpel.Game;

/// <summary>How numbers are written for the player.</summary>
public static class Amounts
{
    /// <summary>In groups of three digits: 1800 gives "1,800".</summary>
    public static string Text(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
