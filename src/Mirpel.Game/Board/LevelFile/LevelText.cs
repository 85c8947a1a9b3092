/*
 * Converts level file values between text and typed form, with numbers in the invariant culture so
 * that the machine's locale cannot change them. Compound readers split the text and pass each part
 * to the scalar readers. A failed conversion throws through Not, and Reading puts the name of the
 * item in front of that message.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Mirpel.Game;

/// <summary>The text forms of a level file's values. Every reader throws a <see cref="FormatException"/>.</summary>
static class LevelText
{
    /// <summary>
    /// Case and surrounding white space are ignored, so "true" reads as well as "True".
    /// </summary>
    public static bool ToBool(string text) => bool.TryParse(text, out bool value) ? value : throw Not("True or False", text);

    public static int ToInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Not("an integer", text);

    /// <summary>
    /// Parsing alone would accept "NaN" and "Infinity"; the finite test turns them away.
    /// </summary>
    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Not("a number", text);

    /// <summary>
    /// Exactly two parts must result: "1,2" is a point, "1,2,3" throws.
    /// </summary>
    public static Vector2 ToPoint(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(ToFloat(x), ToFloat(y)) : throw Not("a point", text);

    public static (int Kind, int Strength) ToKindAndStrength(string text) =>
        text.Split('|') is [var kind, var strength] ? (ToInt(kind), ToInt(strength)) : throw Not("kind|strength", text);

    public static string From(bool value) => value ? "True" : "False";

    public static string From(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps at most seven decimals and no exponent: 2 gives "2", 0.00000001 gives "0".
    /// </summary>
    public static string From(float value) => value.ToString("0.#######", CultureInfo.InvariantCulture);

    public static string From(Vector2 point) => $"{From(point.X)},{From(point.Y)}";

    public static string FromKindAndStrength(int kind, int strength) => $"{From(kind)}|{From(strength)}";

    /// <summary>The children "Element0", "Element1", … of a list element.</summary>
    public static IEnumerable<XElement> Elements(IEnumerable<string> values) =>
        values.Select((value, index) => new XElement($"Element{index}", value));

    /// <summary>Runs a reader, and says in its error what was being read.</summary>
    public static T Reading<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException fault)
        {
            // Nested calls stack their names, the outermost first.
            throw new FormatException($"in \"{name}\", {fault.Message}");
        }
    }

    static FormatException Not(string wanted, string text) =>
        new($"\"{(text.Length > 20 ? text[..20] + "…" : text)}\" is not {wanted}");
}
