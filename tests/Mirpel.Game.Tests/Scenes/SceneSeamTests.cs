using System.Text.RegularExpressions;
using Mirpel.Tests;

namespace Mirpel.Game.Tests;

/// <summary>
/// Scenes/ holds builders, which lay out nodes and wire the rules; nothing else of the game may lean on a type declared
/// there, or a rule would come to depend on one scene's layout. The whole game is one namespace, so the compiler cannot
/// keep this apart: the test reads the sources.
/// </summary>
public partial class SceneSeamTests
{
    static readonly string Game = Path.Combine(Repository.Root, "src", "Mirpel.Game");

    // The entry point starts the scene list; everything else outside Scenes/ is rules, kit or looks.
    static readonly string[] Outside =
        ["Ads", "Board", "FrontEnd", "Home", "Kinds", "Kit", "Level", "Looks", "Pets", "Progress", "SceneNames.cs"];

    [Fact]
    public void No_code_outside_the_scene_builders_names_a_type_declared_among_them()
    {
        var declared = Directory.EnumerateFiles(Path.Combine(Game, "Scenes"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => DeclaredTypes(File.ReadAllText(file)))
            .ToHashSet();

        var uses =
            from part in Outside
            let path = Path.Combine(Game, part)
            from file in Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories) : [path]
            from name in TypeUses(File.ReadAllText(file), declared)
            select $"{Path.GetRelativePath(Game, file)}: {name}";

        var report = string.Join('\n', uses.Distinct());
        Assert.True(report.Length == 0, $"Declared under Scenes/ and used outside it:\n{report}");
    }

    [Theory]
    [InlineData("var bar = Meter.Of(node);", "Meter")]
    [InlineData("public Meter FillBar = null!;", "Meter")]
    [InlineData("class Gauge : Meter { }", "Meter")]
    [InlineData("List<Meter> bars = [];", "Meter")]
    [InlineData("var bar = new Meter { Width = 3 };", "Meter")]
    [InlineData("if (shown) Meter.Show(); else Meter.Hide();", "Meter")]
    // A member access, a member of the same name, a comment or a text is no use of the type.
    [InlineData("kind = PetSkillKind.Meter;", "")]
    [InlineData("const int Start = 0, Meter = 1;", "")]
    [InlineData("static readonly int[] Meter = [1, 2];", "")]
    [InlineData("static int Meter(int a) => a; int b = Meter(2);", "")]
    [InlineData("enum Kind { Start, Meter }", "")]
    [InlineData("public Node Meter = null!; void Show() => Meter.Active = true;", "")]
    [InlineData("/// <see cref=\"Meter\"/> builds one.\nvar a = 1; // a Meter\n", "")]
    [InlineData("Find(\"Meter\"); Find(@\"Meter\"); Find(\"\"\"Meter\"\"\");", "")]
    public void A_use_is_a_name_in_code_and_not_a_member_of_the_same_name(string code, string found) =>
        Assert.Equal(found, string.Join(' ', TypeUses(code, ["Meter"])));

    static IEnumerable<string> DeclaredTypes(string source) =>
        Declaration().Matches(Code(source)).Select(match => match.Groups[1].Value);

    static IEnumerable<string> TypeUses(string source, HashSet<string> types)
    {
        var code = Code(source);
        // A file that declares a member of a type's name means its member by the bare name, as the compiler does.
        var members = Member().Matches(code).Select(match => match.Groups["name"].Value).ToHashSet();
        return Identifier().Matches(code)
            .Select(match => match.Value)
            .Where(name => types.Contains(name) && !members.Contains(name))
            .Distinct();
    }

    /// <summary>The source without its comments and texts; member accesses (".Name") are dropped too.</summary>
    static string Code(string source) => MemberAccess().Replace(CommentOrText().Replace(source, " "), ".");

    [GeneratedRegex(@"\b(?:class|struct|enum|interface|record|delegate\s+[\w<>\[\]?,\s]+?)\s+([A-Z]\w*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|"""""".*?""""""|@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\]|\\.)'",
        RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"\.\s*[A-Za-z_]\w*")]
    private static partial Regex MemberAccess();

    // "Type Name =", "Type Name;", "Type Name {", "Type Name =>", a method "Type Name(", "…, Name =" in a list of constants,
    // and an enum's "Name," or "Name }". A keyword before the name makes it an expression, where the type may stand.
    [GeneratedRegex(@"(?:\b(?!(?:new|return|is|as|case|in|out|ref|else|throw|await|yield|when|not|and|or|typeof|nameof|using"
        + @"|where|select|from)\b)\w+[<>\[\]?!,\w]*\s+|,\s*)(?<name>[A-Z]\w*)\s*(?:=>|=|;|\{|\()"
        + @"|(?:^|[{,])\s*(?<name>[A-Z]\w*)\s*(?=[,}])", RegexOptions.Multiline)]
    private static partial Regex Member();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Identifier();
}
