/*
 * Loads each project file under src/ and resolves the paths it includes, collecting those that end
 * up under tests/. Elements are matched by local name, so an XML namespace on the project doesn't
 * matter, and one Include may list several paths separated by semicolons.
 */
using System.Xml.Linq;

namespace Game.Tests.Architecture;

/// <summary>The product does not depend on its tests: no project under src/ references one under tests/.</summary>
public class ProjectReferenceTests
{
    [Fact]
    public void No_project_under_src_references_a_project_under_tests()
    {
        var root = GameSources.RepositoryRoot;
        // The trailing separator keeps a sibling such as "tests-old" from matching the prefix.
        var tests = Path.Combine(root, "tests") + Path.DirectorySeparatorChar;
        var wrong = new List<string>();
        foreach (var project in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.csproj", SearchOption.AllDirectories))
        {
            var folder = Path.GetDirectoryName(project)!;
            var document = XDocument.Load(project);
            // Project references and linked sources both make the product build from test code.
            var includes = document.Descendants()
                .Where(e => e.Name.LocalName is "ProjectReference" or "Compile" or "None" or "Content" or "EmbeddedResource")
                .Select(e => (string?)e.Attribute("Include"))
                .OfType<string>()
                .SelectMany(include => include.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            foreach (var include in includes)
            {
                // Includes are relative to the project's own folder and may use backslashes;
                // GetFullPath also removes the ".." steps, without which the prefix test would
                // miss them.
                var target = Path.GetFullPath(Path.Combine(folder, include.Replace('\\', Path.DirectorySeparatorChar)));
                if (target.StartsWith(tests, StringComparison.Ordinal))
                    wrong.Add($"{Path.GetRelativePath(root, project)} → {include}");
            }
        }

        // Reports the offenders together, each with its project.
        Assert.True(wrong.Count == 0, "src/ projects that reach into tests/:\n" + string.Join("\n", wrong));
    }
}
