using System.Xml.Linq;

namespace Game.Tests.Architecture;

/// <summary>
/// The product does not depend on its tests, and the projects below the game do not depend on it:
/// the local server speaks the protocol and reads the shared tables without the game project.
/// </summary>
public class ProjectReferenceTests
{
    /// <summary>
    /// Each project, with what it must not reach through its project references, directly or
    /// through another project (the codec generator runs inside the compiler and counts too).
    /// </summary>
    [Theory]
    [InlineData("LocalServer", "Game", "Client")]
    [InlineData("Shared", "Game", "LocalServer", "Client")]
    [InlineData("Protocol", "Game", "LocalServer", "Client", "Shared", "Engine")]
    [InlineData("Engine", "Game", "LocalServer", "Client", "Shared", "Protocol")]
    public void A_project_below_the_game_reaches_none_of_the_projects_above_it(string project, params string[] forbidden)
    {
        var reached = ReachedProjects(ProjectFile(project));

        var wrong = forbidden.Select(ProjectFile).Where(reached.Contains).Select(f => Path.GetFileNameWithoutExtension(f));
        Assert.True(!wrong.Any(), $"{project} reaches {string.Join(", ", wrong)}: {string.Join(" ", reached.Select(Path.GetFileNameWithoutExtension))}");
    }

    [Fact]
    public void The_reference_walk_follows_references_through_other_projects()
    {
        // The local server names only the engine, the protocol and the shared project; the codec generator it reaches through the last.
        Assert.Contains(ProjectFile("Protocol.Generators"), ReachedProjects(ProjectFile("LocalServer")));
    }

    private static string ProjectFile(string name) => Path.Combine(GameSources.RepositoryRoot, "src", name, name + ".csproj");

    /// <summary>Every project file <paramref name="project"/> references, directly or through others.</summary>
    private static HashSet<string> ReachedProjects(string project)
    {
        var reached = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Stack<string>([project]);
        while (pending.Count > 0)
        {
            var current = pending.Pop();
            var folder = Path.GetDirectoryName(current)!;
            foreach (var include in XDocument.Load(current).Descendants()
                         .Where(e => e.Name.LocalName == "ProjectReference")
                         .Select(e => (string?)e.Attribute("Include"))
                         .OfType<string>())
            {
                var target = Path.GetFullPath(Path.Combine(folder, include.Replace('\\', Path.DirectorySeparatorChar)));
                if (reached.Add(target))
                    pending.Push(target);
            }
        }
        return reached;
    }

    [Fact]
    public void No_project_under_src_references_a_project_under_tests()
    {
        var root = GameSources.RepositoryRoot;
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
                var target = Path.GetFullPath(Path.Combine(folder, include.Replace('\\', Path.DirectorySeparatorChar)));
                if (target.StartsWith(tests, StringComparison.Ordinal))
                    wrong.Add($"{Path.GetRelativePath(root, project)} → {include}");
            }
        }

        Assert.True(wrong.Count == 0, "src/ projects that reach into tests/:\n" + string.Join("\n", wrong));
    }
}
