using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>
/// The samples reach every screen of the panel table: for each panel a state of the table shows,
/// some sample script taps, types into, drags or waits for an object inside it. The samples'
/// own tests fail when a step finds nothing to act on, so a path named here was shown.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class SampleReachTests : StaticStateTest
{
    // The commands whose first argument is an object's path.
    private static readonly string[] PathCommands = ["tap", "submit", "type", "waitfor", "drag", "hold", "trace"];

    [Fact]
    public void EveryPanelOfThePanelTable_IsActedOnBySomeSample()
    {
        using var f = ScreenFixture.MainScene();
        string[] paths = [.. SamplePaths()];
        Assert.NotEmpty(paths);

        var unreached = new List<string>();
        foreach (var group in UIMain.RegisteredStates.Select(state => (State: state, Panel: f.Shell.EnsurePanel(state))).Where(s => s.Panel != null).GroupBy(s => s.Panel!))
        {
            string path = UIPath.Of(group.Key);
            if (!paths.Any(p => p.StartsWith(path + "/", StringComparison.Ordinal)))
            {
                unreached.Add(path + " (" + string.Join(", ", group.Select(s => s.State)) + ")");
            }
        }

        Assert.True(unreached.Count == 0, "no sample acts on these screens:\n" + string.Join("\n", unreached));
    }

    /// <summary>The object paths the sample scripts act on or wait for.</summary>
    private static IEnumerable<string> SamplePaths()
    {
        foreach (string file in Directory.EnumerateFiles(SamplesFolder(), "*.txt"))
        {
            foreach (string line in File.ReadLines(file))
            {
                string[] words = line.Trim().Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
                if (words.Length >= 2 && PathCommands.Contains(words[0]) && words[1].Contains('/', StringComparison.Ordinal))
                {
                    yield return words[1];
                }
            }
        }
    }

    private static string SamplesFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string samples = Path.Combine(dir.FullName, "samples");
            if (Directory.Exists(samples) && File.Exists(Path.Combine(dir.FullName, "Morvik.slnx")))
            {
                return samples;
            }
        }
        throw new DirectoryNotFoundException("The samples folder is not above the test folder.");
    }
}
