namespace Mirpel.Game;

/// <summary>The boosters ("properties"): mirrors of their saved counts, and the settings keys of their one-time gifts.</summary>
public static class PropertyData
{
    public const string property_name_one = "pro_one";
    public const string property_name_nine = "pro_nine";
    public const string property_name_h = "pro_h";
    public const string property_name_v = "pro_v";

    /// <summary>
    /// Single-cell, 3x3, row, column and reshuffle boosters; change them through <see cref="GameDataManager"/>.
    /// </summary>
    public static int property_num_one, property_num_nine, property_num_h, property_num_v, property_num_ref;

    static PropertyData() => Run.ResetsWith(Reset);

    static void Reset() =>
        property_num_one = property_num_nine = property_num_h = property_num_v = property_num_ref = 0;
}
