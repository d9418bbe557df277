using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class RelicsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-relics-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RelicsSample_MinesEnhancesBuysAndWishes_ThroughThePalaceAndTheWishScreen()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "relics.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // The first relic of the list (rank 7, level 3) went up a level; the free wish was counted.
        Assert.Equal(4, p.GetRelic(101)!.lv);
        Assert.Equal(1, p.buyWishTimes);
        Assert.Equal(2, p.relicPalaceInfo.diamondExchangeTimes);
        // The shop's relic joined the five the player started with.
        Assert.Equal(6, p.relicPackageList.Count);
        Assert.Contains("<UIMain/RelicDetailPopUp/Buttons/EnhanceBtn>", text, StringComparison.Ordinal);
        // The detail names its cost and the spirit held; the enhance spent the 40 it asked of 250.
        Assert.Contains("   消耗: 40\n   圣物之灵: 250\n", text, StringComparison.Ordinal);
        Assert.Contains("~ 消耗: 50  <UIMain/RelicDetailPopUp/OwnedView/Cost/Num>\n~ 圣物之灵: 210  <UIMain/RelicDetailPopUp/OwnedView/Spirit/Num>\n", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/WishPanel/Picker/Targets/Rows/Target0/WishBtn>", text, StringComparison.Ordinal);
        // A picker row names the server's rank of its piece, or that it is not ranked.
        Assert.Matches(@"\. 长剑 排名 1 [^\n]*  <UIMain/Screens/WishPanel/Picker/Targets/Rows/Target0>\n", text);
        Assert.Matches(@"\. 手套 排名 未上榜 [^\n]*  <UIMain/Screens/WishPanel/Picker/Targets/Rows/Target3>\n", text);
    }
}
