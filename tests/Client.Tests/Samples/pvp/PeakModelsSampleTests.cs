using Testing;

namespace HeadlessClient.Tests;

/// <summary>The peak formation's model field driven by a finger's drags: a swap, a move onto an empty place and a removal.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakModelsSampleTests : StaticStateTest
{
    private const string Places = "<UIMain/Screens/PVPFormationPanel/Formation/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-peakmodels-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PeakModelsSample_SwapsTwoPlaces_MovesOneOntoAnEmptyPlace_AndRemovesOne()
    {
        // The places as the pick leaves them, from the same script up to its first drag.
        string[] lines = File.ReadAllLines(SampleScripts.Find("peakmodels.txt"));
        string before = Path.Combine(folder, "before-drag.txt");
        File.WriteAllLines(before, lines.TakeWhile(line => !line.StartsWith("drag ", StringComparison.Ordinal)));
        (int code, string output, string errors) = SampleScripts.Run(Path.Combine(folder, "first"), before, speed: 20);
        Assert.True(code == 0, output + errors);
        int[] picked = [.. UIMain.Instance!.pvpFormationPanel!.formationRetinueIDs];
        Assert.True(picked[0] > 0 && picked[1] > 0 && picked[0] != picked[1], string.Join(",", picked));
        GameState.ResetAll();

        (code, output, errors) = SampleScripts.Run(Path.Combine(folder, "second"), "peakmodels.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // The swap: each place's power follows its companion's name, the picked one now first.
        string swapped = output[output.IndexOf("到 UIMain/Screens/PVPFormationPanel/Formation/Place2", StringComparison.Ordinal)..];
        Assert.Contains("~ " + Name(picked[1]) + " 战斗力  " + Places + "Powers/Power1/Caption>", swapped, StringComparison.Ordinal);
        Assert.Contains("~ " + Name(picked[0]) + " 战斗力  " + Places + "Powers/Power2/Caption>", swapped, StringComparison.Ordinal);
        // The move onto the empty fourth place: its power shows, the first place shows its plus.
        string moved = output[output.IndexOf("到 UIMain/Screens/PVPFormationPanel/Formation/Place4", StringComparison.Ordinal)..];
        SampleSteps.AssertShows("~ [#] + 1号位  " + Places + "Place1/PlusBtn>", moved);
        Assert.Contains(Places + "Powers/Power4/Value>", moved, StringComparison.Ordinal);
        // The removal empties the second place and hides its power.
        string removed = moved[moved.IndexOf("到 UIMain/Screens/PVPFormationPanel/RemoveArea", StringComparison.Ordinal)..];
        SampleSteps.AssertShows("~ [#] + 2号位  " + Places + "Place2/PlusBtn>", removed);
        Assert.Matches(@"\n- \d+  " + System.Text.RegularExpressions.Regex.Escape(Places + "Powers/Power2/Value>"), removed);
        // The swap put the picked companion first, the move took it to the fourth place, and the
        // removal took the first place's companion, now on the second, out; the server confirmed the last line-up.
        int[] places = UIMain.Instance!.pvpFormationPanel!.formationRetinueIDs;
        Assert.Equal([0, 0, 0, picked[1], 0, 0], places);
        List<int> kept = [.. GameData.Instance.playerInfo.peakFormationList.Where(place => place.formationID < 6).Select(place => place.retinueID)];
        Assert.Equal(places, kept);
    }

    private static string Name(int retinueID) => RetinueConfigManger.GetRetinueConfig(retinueID).name;
}
