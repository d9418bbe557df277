using Testing;

namespace HeadlessClient.Tests;

/// <summary>The drag sample: on the peak formation's bond page a bond icon is dragged onto another (they swap) and onto the remove area (its place empties).</summary>
[Collection(StaticsCollection.Name)]
public sealed class DragSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-drag-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void DragSample_SwapsTwoBondPlaces_ThenEmptiesOne_AndTheServerKeepsIt()
    {
        // The bond places as the auto-select fills them, from the same script up to its first drag.
        string[] lines = File.ReadAllLines(SampleScripts.Find("drag.txt"));
        string before = Path.Combine(folder, "before-drag.txt");
        File.WriteAllLines(before, lines.TakeWhile(line => !line.StartsWith("drag ", StringComparison.Ordinal)));
        (int code, string output, string errors) = SampleScripts.Run(Path.Combine(folder, "first"), before, speed: 20);
        Assert.True(code == 0, output + errors);
        int[] filled = [.. UIMain.Instance!.pvpFormationPanel!.fetterRetinueIDs];
        Assert.True(filled[0] > 0 && filled[1] > 0 && filled[0] != filled[1], string.Join(",", filled));
        GameState.ResetAll();

        (code, output, errors) = SampleScripts.Run(Path.Combine(folder, "second"), "drag.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        int[] after = UIMain.Instance!.pvpFormationPanel!.fetterRetinueIDs;
        // Swapped: the second place holds the first's companion; then the first place, holding the second's, is emptied.
        Assert.Equal([0, filled[0], .. filled[2..]], after);
        // The server confirmed the last change, which the client keeps as the peak line-up.
        List<int> kept = [.. GameData.Instance.playerInfo.peakFormationList.Select(place => place.retinueID)];
        Assert.DoesNotContain(filled[1], kept);
        Assert.Contains(filled[0], kept);
    }
}
