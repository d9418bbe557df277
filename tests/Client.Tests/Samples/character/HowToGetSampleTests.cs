using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// An item's how-to-get list, as the veteran: the bag's experience books list the source the
/// sample tables give them, and that source's row opens the purchase that really sells them.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HowToGetSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-howtoget-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void HowToGetSample_TheBooksListTheirSource_WhoseRowBuysThem()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "howtoget.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text,
        [
            "] 编号 50004 / 随从经验书 x30  <UIMain/Screens/PackagePanel/List/Rows/Prop10>",
            "> 点击 获取途径  <UIMain/TipsPanel/Detail/Bottom/TwoRight/HowToGetBtn>",
            "] 购买经验书 用钻石购买经验书  <UIMain/TipsPanel/HowToGet/Sources/Rows/Row0>",
            "   购买随从经验书\n",
            // The box's cost names its currency.
            "   消耗钻石: " + BuyCommodityPopUp.BundleDiamonds + "\n",
            "> 点击 购买  <UIMain/BuyCommodityPopUp/BuyBtn>",
            "* 钻石 ",
        ]);
        Assert.Equal(130, GameData.Instance.playerInfo.GetItemNum(ItemIds.ExpBook));
        Assert.DoesNotContain("Throw a prop", text + errors, StringComparison.Ordinal);
    }
}
