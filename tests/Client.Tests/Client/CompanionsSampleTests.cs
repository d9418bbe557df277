/*
 * Plays the companions sample script through the client, then judges the run by its exit code, its
 * printed text and the player state left in the static GameData.
 */
using Engine;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class CompanionsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-companions-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CompanionsSample_PlacesACompanionInTheStrip_AndReachesTheListDetailAndBag()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "companions.txt");

        Assert.True(code == 0, text + errors);
        // Failed steps print as lines opening with "! "; the leading newline keeps a "! " inside a
        // line from counting.
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The second slot took the companion the server placed there.
        Assert.Equal(2, GameData.Instance.playerInfo.retinueFormationList.Single(f => f.formationID == 1).retinueID);
        // A control prints with its path in angle brackets, so a panel's own button in the text
        // shows that the script reached that panel.
        Assert.Contains("<UIMain/Screens/RetinueDetailPanel/NotTop/BackBtn>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/PackagePanel/ReturnBtn>", text, StringComparison.Ordinal);
    }
}
