/*
 * Scans the C# sources under src for quoted asset names, leaving out comment lines, and reports
 * file, line and name for each one that fits no built picture or sound. The scan and the theory
 * both go through MissingNames, so the inline cases pin the very rule that the scan applies.
 */
using System.Text.RegularExpressions;
using Mirpel.Tests;

namespace Mirpel.Game.Tests;

public class AssetNameTests
{
    static readonly Catalog Catalog = Catalog.Load(Repository.BuiltAssets);

    static readonly string[] Names =
        [.. Catalog.Pictures.Select(picture => picture.Name), .. Catalog.Sounds.Select(sound => sound.Name)];

    [Fact]
    public void Every_picture_and_sound_named_in_the_source_exists()
    {
        var missing =
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from name in MissingNames(line.Item)
            select $"{Path.GetRelativePath(Repository.Root, file)}:{line.Index + 1} {name}";

        var report = string.Join('\n', missing);
        Assert.True(report.Length == 0, $"No such picture or sound:\n{report}");
    }

    [Theory]
    [InlineData("""Show("window/icon");""", false)]
    [InlineData("""Show("window/icons");""", true)]
    [InlineData("""Show($"window/{name}n");""", false)]
    [InlineData("""Show($"window/x{name}");""", true)]
    [InlineData("""Show("window/" + name);""", false)]
    [InlineData("""Find("body/head");""", false)]
    public void The_search_tells_a_wrong_name_from_a_right_one(string line, bool isMissing) =>
        Assert.Equal(isMissing, MissingNames(line).Any());

    /// <summary>Texts that start with a sheet or a sound group. One that is built up must fit at least one asset.</summary>
    static IEnumerable<string> MissingNames(string line)
    {
        foreach (Match text in Regex.Matches(line, """(?<=")([a-z0-9-]+/)(?:[\w/-]|\{[^{}]*\})*(?=")"""))
        {
            // A text such as body/head has no asset under its first part, so it is taken for
            // something else and passed over.
            if (!Names.Any(name => name.StartsWith(text.Groups[1].Value, StringComparison.Ordinal))) continue;

            // A text that ends in - or / is a stem still to be added to, so a prefix is enough.
            // Any other must end where the asset name ends or goes on with - or /, which lets
            // window/icon pass and window/icons fail.
            var rest = text.Value[^1] is '-' or '/' ? "" : "($|[-/])";
            var pattern = new Regex("^" + Regex.Replace(text.Value, @"\{[^{}]*\}", ".*") + rest);
            if (!Names.Any(pattern.IsMatch)) yield return text.Value;
        }
    }
}
