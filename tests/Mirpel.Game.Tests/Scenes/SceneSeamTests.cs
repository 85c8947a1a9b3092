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

    /// <summary>The entry point starts the scene list; everything else outside Scenes/ is rules, kit or looks.</summary>
    const string EntryPoint = "MirpelGame.cs";

    static readonly string[] NotSources = ["Scenes", "bin", "obj"];

    [Fact]
    public void No_code_outside_the_scene_builders_names_a_type_declared_among_them()
    {
        var declared = Directory.EnumerateFiles(Path.Combine(Game, "Scenes"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => DeclaredTypes(File.ReadAllText(file)))
            .ToHashSet();

        var outside = Directory.EnumerateDirectories(Game)
            .Where(folder => !NotSources.Contains(Path.GetFileName(folder)))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(Game, "*.cs").Where(file => Path.GetFileName(file) != EntryPoint));
        var uses =
            from file in outside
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
    // Beside a member of its name, the type still stands where only a type can.
    [InlineData("public Meter Meter { get; } = Make();", "Meter")]
    [InlineData("public static Meter? Meter { get; set; }", "Meter")]
    [InlineData("Meter[] Meter = []; void Show() => Meter[0].Active = true;", "Meter")]
    [InlineData("int Meter = 1; var bar = new Meter();", "Meter")]
    [InlineData("int Meter = 1; List<Meter> bars = [];", "Meter")]
    [InlineData("int Meter = 1; var pairs = new Dictionary<int, Meter>();", "Meter")]
    [InlineData("int Meter = 1; var bar = (Meter)thing;", "Meter")]
    [InlineData("int Meter = 1; var bar = thing as Meter;", "Meter")]
    [InlineData("int Meter = 1; var kind = typeof(Meter);", "Meter")]
    // A member access, a member of the same name, a comment or a text is no use of the type.
    [InlineData("kind = PetSkillKind.Meter;", "")]
    [InlineData("const int Start = 0, Meter = 1;", "")]
    [InlineData("static readonly int[] Meter = [1, 2];", "")]
    [InlineData("static int Meter(int a) => a; int b = Meter(2);", "")]
    [InlineData("enum Kind { Start, Meter }", "")]
    [InlineData("public Node Meter = null!; void Show() => Meter.Active = true;", "")]
    [InlineData("bool Meter; bool Shown() => Meter is true && Meter != (Meter);", "")]
    [InlineData("int Meter = 1; int Next(int a, int b) => Math.Max(a, Meter) < Meter ? Meter : b;", "")]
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
        // Where only a type can stand, the name is the type all the same.
        var members = Member().Matches(code).Select(match => match.Groups["name"].Value).ToHashSet();
        return Identifier().Matches(code)
            .Where(name => types.Contains(name.Value) && (!members.Contains(name.Value) || IsTypePlace(code, name)))
            .Select(name => name.Value)
            .Distinct();
    }

    static bool IsTypePlace(string code, Match name)
    {
        var before = code[..name.Index];
        var after = code[(name.Index + name.Length)..];
        return DeclaredAfter().IsMatch(after)
            || TypeBefore().IsMatch(before)
            || (ArgumentBefore().IsMatch(before) && ArgumentAfter().IsMatch(after))
            || (CastBefore().IsMatch(before) && CastAfter().IsMatch(after));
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

    // "Type Name", "Type? Name", "Type[] Name" and "Type<A, B> Name" declare; a keyword after the name makes it a value.
    [GeneratedRegex(@"^(?:<[\w\s,<>\[\]?]*>)?(?:\s*\[\s*\]|\?)*\s+(?!(?:is|as|and|or|not|switch|with|when|in|on|equals|by"
        + @"|into|ascending|descending)\b)[A-Za-z_]\w*")]
    private static partial Regex DeclaredAfter();

    [GeneratedRegex(@"(?:\bnew|\bas|\btypeof\s*\()\s*$", RegexOptions.RightToLeft)]
    private static partial Regex TypeBefore();

    // A type argument: "<Name>", "<Name, …>" or "<…, Name>".
    [GeneratedRegex(@"<[\w\s,<>\[\]?]*$", RegexOptions.RightToLeft)]
    private static partial Regex ArgumentBefore();

    [GeneratedRegex(@"^[\w\s,<\[\]?]*>")]
    private static partial Regex ArgumentAfter();

    [GeneratedRegex(@"\(\s*$", RegexOptions.RightToLeft)]
    private static partial Regex CastBefore();

    [GeneratedRegex(@"^\s*\)\s*[\w(]")]
    private static partial Regex CastAfter();
}
