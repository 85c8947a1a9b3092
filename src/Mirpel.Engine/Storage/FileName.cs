namespace Mirpel.Engine;

/// <summary>The rule that keeps a file's name inside the player's folder on every system.</summary>
public static class FileName
{
    const int LongestSegment = 200;

    /// <summary>True for segments of letters, digits, '.', '-' and '_' joined by '/', with no dot first or last in any.</summary>
    public static bool IsPlain(string name) => name.Split('/').All(IsPlainSegment);

    internal static string Checked(string name) =>
        IsPlain(name) ? name : throw new ArgumentException($"'{name}' is not a plain relative file name.", nameof(name));

    static bool IsPlainSegment(string segment) =>
        segment.Length is > 0 and <= LongestSegment
        && segment[0] != '.'
        && segment[^1] != '.'
        && segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');
}
