namespace Mirpel.Engine;

/// <summary>
/// The game's rule for each saved value; null where it has none, and a reader then checks only the type that it reads.
/// </summary>
public interface ISaveRules
{
    SavedValue? OfField(string item, string field);

    SavedValue? OfSetting(string key);
}
