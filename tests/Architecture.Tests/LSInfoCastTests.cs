using System.Text.RegularExpressions;

namespace Game.Tests.Architecture;

/// <summary>A text key that has a name is written by its name: no source casts a number to <see cref="LSInfo"/> where a member has that number.</summary>
public partial class LSInfoCastTests
{
    [Fact]
    public void NoSource_CastsANumberThatHasAMember()
    {
        var root = GameSources.RepositoryRoot;
        var found = new[] { "src", "tests", "bench" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .SelectMany(path => NamedCasts(File.ReadAllText(path)).Select(cast => Path.GetRelativePath(root, path) + ": " + cast))
            .ToList();

        Assert.True(found.Count == 0, "Write these keys by name:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Check_FindsACastToANamedKey_AndLeavesANumberWithoutAMember()
    {
        // Spelled in pieces, so that this file holds no such cast itself.
        const string Cast = "(LSInfo)";
        Assert.Equal([Cast + "1 is LSInfo.确定"], NamedCasts("var a = " + Cast + "1; var b = (LSInfo) 5000;"));
    }

    /// <summary>Each cast of a number to <see cref="LSInfo"/> whose number names a member, with that member.</summary>
    private static IEnumerable<string> NamedCasts(string source) =>
        NumericCast().Matches(source)
            .Select(m => (text: m.Value, value: int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)))
            .Where(c => Enum.IsDefined(typeof(LSInfo), c.value))
            .Select(c => c.text + " is LSInfo." + (LSInfo)c.value);

    [GeneratedRegex(@"\(\s*LSInfo\s*\)\s*(\d+)")]
    private static partial Regex NumericCast();
}
