using Testing;

namespace HeadlessClient.Tests;

/// <summary>The account bar's sample: stamina and reborn stones bought from its buttons, and the reborn progress's hero screen and way back.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AccountBarSampleTests : StaticStateTest
{
    private const string Bar = "<UIMain/AccountPanel/TopAccountHead/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-accountbar-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AccountBarSample_BuysStaminaAndRebornStones_AndTheProgressOpensTheHeroScreenAndLeadsBack()
    {
        (int code, string output, string errors) = SampleScripts.Run(folder, "accountbar.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        SampleSteps.AssertInOrder(output,
        [
            "> 点击 购买  " + Bar + "Stamina/BuyBtn>",
            "确定要花费1钻石购买1次体力？",
            "> 点击 确定  <UIMain/GeneralBuyPopUpPanel/ConfirmBtn>",
            // The bar shows the stamina bought.
            "体力: " + player.Stamina + " / 200",
            "> 点击 购买转生石  " + Bar + "Reborn/Stones/BuyBtn>",
            "确定要花费1钻石购买50个转生石？",
            "> 点击 确定  <UIMain/GeneralBuyPopUpPanel/ConfirmBtn>",
            "转生石: 50/",
            // Short of the reborn level the progress opens the hero screen, and from there leads home.
            "> 点击 转生  " + Bar + "Reborn/GoToRebornBtn>",
            "<UIMain/Screens/LeadingPanel/ReturnBtn>",
            "> 点击 转生  " + Bar + "Reborn/GoToRebornBtn>",
            "<UIMain/Screens/MainScreen/Buttons/OnHookBtn>",
        ]);
        Assert.Equal(50, player.GetItemNum(ItemIds.RebornStone));
    }
}
