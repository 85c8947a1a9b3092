using System.Globalization;

namespace Mirpel.Game;

/// <summary>A local date in the settings store.</summary>
static class StoredDay
{
    public static DateTime Today => Time.LocalNow.Date;

    /// <summary>Null when the key is missing or holds no date.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(App.Settings.GetString(key), CultureInfo.InvariantCulture, out var day) ? day : null;

    public static void WriteToday(string key) => App.Settings.SetString(key, Today.ToString(CultureInfo.InvariantCulture));
}
