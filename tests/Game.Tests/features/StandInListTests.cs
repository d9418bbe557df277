/*
 * Compares two sources in both directions: attribute marks collected by reflection and a markdown
 * file parsed by the nested StandInList. One test starts from the marks, one from the file, and
 * the third checks the file against itself and its groups table. Each gathers its mismatches
 * before asserting, so one failure message names every class to correct. The file is found by
 * walking up from the test binaries and is parsed once for the whole class.
 */
using System.Reflection;

namespace Game.Tests.Features;

/// <summary>
/// The committed list of stand-ins (docs/stand-ins.md) and the <see cref="StandInAttribute"/>
/// marks in the game assembly say the same: which classes are stand-ins and which body of work
/// builds each.
/// </summary>
public sealed class StandInListTests
{
    private const string ListPath = "docs/stand-ins.md";

    /// <summary>
    /// Parsed on first use and shared by the tests. A failure in Read is cached too, so each test
    /// that needs the list reports the same cause.
    /// </summary>
    private static readonly Lazy<StandInList> List = new(StandInList.Read);

    [Fact]
    public void EveryMarkedClass_IsListed_WithItsGroup()
    {
        // The lookup is repeated in Select because the out variable of the Where lambda is not
        // visible there; it decides between a wrong group and a missing line.
        var wrong = MarkedClasses()
            .Where(marked => !List.Value.Classes.TryGetValue(marked.Key, out string? listed) || listed != marked.Value)
            .Select(marked => List.Value.Classes.TryGetValue(marked.Key, out string? listed)
                ? $"{marked.Key} (marked \"{marked.Value}\", listed \"{listed}\")"
                : $"{marked.Key} (marked \"{marked.Value}\", not listed)")
            .ToList();

        Assert.True(wrong.Count == 0, $"Marked [StandIn] but not listed so in {ListPath}: {string.Join("; ", wrong)}");
    }

    [Fact]
    public void EveryListedClass_IsMarked_WithItsGroup()
    {
        Dictionary<string, string> marked = MarkedClasses();
        // The reverse direction catches lines left behind after a class was renamed, removed or
        // lost its mark.
        var wrong = List.Value.Classes
            .Where(listed => !marked.TryGetValue(listed.Key, out string? group) || group != listed.Value)
            .Select(listed => marked.TryGetValue(listed.Key, out string? group)
                ? $"{listed.Key} (listed \"{listed.Value}\", marked \"{group}\")"
                : $"{listed.Key} (listed \"{listed.Value}\", {(GameClass(listed.Key) is null ? "no such class" : "not marked")})")
            .ToList();

        Assert.True(wrong.Count == 0, $"Listed in {ListPath} but not marked so in the code: {string.Join("; ", wrong)}");
    }

    [Fact]
    public void List_HasOneLinePerClass_AndEveryGroupIsDescribed()
    {
        Assert.True(List.Value.Duplicates.Count == 0, $"Listed more than once in {ListPath}: {string.Join(", ", List.Value.Duplicates)}");

        // Groups from both sides are checked. Distinct merges a class that is listed and marked
        // alike, while one with two differing undescribed groups appears twice.
        var undescribed = List.Value.Classes
            .Concat(MarkedClasses())
            .Where(entry => !List.Value.Groups.Contains(entry.Value))
            .Select(entry => $"{entry.Key} (\"{entry.Value}\")")
            .Distinct()
            .ToList();
        Assert.True(undescribed.Count == 0, $"Group not in the groups table of {ListPath}: {string.Join("; ", undescribed)}");
    }

    /// <summary>
    /// Keys are full type names, so the file must spell them the same way, with a plus sign before
    /// a nested class. Comparison is case-sensitive.
    /// </summary>
    private static Dictionary<string, string> MarkedClasses() =>
        typeof(StandInAttribute).Assembly.GetTypes()
            .Select(type => (type, mark: type.GetCustomAttribute<StandInAttribute>()))
            .Where(pair => pair.mark is not null)
            .ToDictionary(pair => pair.type.FullName!, pair => pair.mark!.Group, StringComparer.Ordinal);

    private static Type? GameClass(string name) => typeof(StandInAttribute).Assembly.GetType(name);

    /// <summary>The two tables of the list: groups (first column) and classes (group, class).</summary>
    private sealed class StandInList
    {
        public HashSet<string> Groups { get; } = new(StringComparer.Ordinal);
        public Dictionary<string, string> Classes { get; } = new(StringComparer.Ordinal);
        public List<string> Duplicates { get; } = [];

        public static StandInList Read()
        {
            var list = new StandInList();
            string? section = null;
            var sawClasses = false;
            foreach (string line in File.ReadLines(FindList()))
            {
                // Only second-level headings switch the section; a line beginning with "###" does
                // not match, so deeper headings stay inside the current one.
                if (line.StartsWith("## ", StringComparison.Ordinal))
                {
                    section = line[3..].Trim();
                    // Once set, the flag survives later headings. It tells an empty classes table,
                    // which is allowed, from a missing section, which is not.
                    sawClasses |= section == "Classes";
                    continue;
                }
                string[]? cells = TableRow(line);
                if (cells is null)
                {
                    continue;
                }
                // Group rows need just their first cell, so further columns are free text. Class
                // rows need exactly two, group first; TryAdd runs inside the condition, keeps the
                // first line for a class and sends a repeat to Duplicates.
                if (section == "Groups")
                {
                    list.Groups.Add(cells[0]);
                }
                else if (section == "Classes" && cells.Length == 2 && !list.Classes.TryAdd(cells[1], cells[0]))
                {
                    list.Duplicates.Add(cells[1]);
                }
            }
            // The table may be empty once every screen is built, but it must be there to be read.
            Assert.True(sawClasses, $"{ListPath} has no \"## Classes\" section.");
            return list;
        }

        // A body row of a markdown table; the header row and the separator row are not.
        private static string[]? TableRow(string line)
        {
            string trimmed = line.Trim();
            if (!trimmed.StartsWith('|') || !trimmed.EndsWith('|') || trimmed.StartsWith("|---", StringComparison.Ordinal))
            {
                return null;
            }
            // The outer bars are removed before splitting, otherwise an empty cell would appear at
            // each end: "| a | b |" gives "a" and "b".
            string[] cells = trimmed[1..^1].Split('|').Select(cell => cell.Trim()).ToArray();
            return cells[0] == "group" ? null : cells;
        }

        private static string FindList()
        {
            // Climbs to the root of the drive and takes the nearest match, so the depth of the
            // build output folder does not matter.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                string path = Path.Combine(dir.FullName, ListPath);
                if (File.Exists(path))
                {
                    return path;
                }
            }
            throw new FileNotFoundException($"{ListPath} is not above the test folder.", ListPath);
        }
    }
}
