using System.Globalization;

namespace Mirpel.Game;

/// <summary>The boss's health bar. Set the two counts, then call <see cref="setBoolBarStatus"/>.</summary>
public sealed class BloodBar1(Meter silder, Label blood_label) : Component
{
    public string current_count = "99";
    public string total_count = "99";

    /// <summary>Written by the boss; the bar works its fill out from the counts.</summary>
    public float bloodValue;

    public string bloodText { get; private set; } = "99/99";

    public void setBoolBarStatus()
    {
        blood_label.Text = bloodText = $"{current_count}/{total_count}";
        var total = Parse(total_count);
        silder.Value = total > 0 ? Parse(current_count) / total : 0;
    }

    static float Parse(string count) => float.Parse(count, CultureInfo.InvariantCulture);
}
