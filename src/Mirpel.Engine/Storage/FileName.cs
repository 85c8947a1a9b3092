using System.Text;
using System.Text.RegularExpressions;

namespace Mirpel.Engine;

/// <summary>The rule that keeps a file's name inside the player's folder on every system.</summary>
public static partial class FileName
{
    const int LongestSegmentBytes = 200;

    /// <summary>True for ordinary names of folders and a file, joined by '/'.</summary>
    public static bool IsPlain(string name) =>
        name.Split('/').All(segment => Encoding.UTF8.GetByteCount(segment) <= LongestSegmentBytes && !Unsafe().IsMatch(segment));

    /// <summary>
    /// Where something that stood in a file's way is kept for the player: "save.json" becomes "save.damaged-1.json", or
    /// "save.damaged-2.json" when that is <paramref name="taken"/>, and "save.json.tmp" "save.json.damaged-1.tmp". The
    /// extension stays last, so that the file still opens as what it was.
    /// </summary>
    public static string SetAside(string name, Func<string, bool> taken)
    {
        var number = 1;
        while (taken(SetAside(name, number))) number++;
        return SetAside(name, number);
    }

    static string SetAside(string name, int number)
    {
        var dot = name.LastIndexOf('.');
        return dot > name.LastIndexOf('/') + 1
            ? $"{name[..dot]}.damaged-{number}{name[dot..]}"
            : $"{name}.damaged-{number}";
    }

    internal static string Checked(string name) =>
        IsPlain(name) ? name : throw new ArgumentException($"'{name}' is not a plain relative file name.", nameof(name));

    // Empty; a dot or a blank at either end; a character that some system reserves; the name of a device. Windows takes the
    // superscript ports for devices too, and drops the blanks before an extension: "COM¹" and "CON .png" are devices.
    [GeneratedRegex(
        """^$|^[. ]|[. ]$|[\p{C}\\:*?"<>|]|^(con|prn|aux|nul|com[\d¹²³]|lpt[\d¹²³]) *(\.|$)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Unsafe();
}
