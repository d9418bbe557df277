using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The account bar's sample: stamina and reborn stones bought from its buttons (the box's count and price moved by its "+", "Max" and "-"), and the reborn progress's hero screen and way back.</summary>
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
        int diamonds = LocalServerReplies.Player().diamond;
        string box = "<UIMain/GeneralBuyPopUpPanel/";
        SampleSteps.AssertInOrder(output,
        [
            "> 点击 购买  " + Bar + "Stamina/BuyBtn>",
            "确定要花费1钻石购买1次体力？\n   数量: 1\n",
            // VIP 0 buys stamina three times a day: "+", "Max" and "-" move the count, and the price with it.
            "> 点击 +  " + box + "PlusBtn>",
            "~ 确定要花费2钻石购买2次体力？  " + box + "Content>\n~ 数量: 2  " + box + "Count>",
            "> 点击 Max  " + box + "MaxBtn>",
            "~ 确定要花费3钻石购买3次体力？  " + box + "Content>\n~ 数量: 3  " + box + "Count>",
            "> 点击 -  " + box + "MinusBtn>",
            "~ 确定要花费2钻石购买2次体力？  " + box + "Content>\n~ 数量: 2  " + box + "Count>",
            "> 点击 确定  " + box + "ConfirmBtn>",
            // The server takes the two diamonds the box named, and the bar shows the stamina bought.
            $"* 钻石 {diamonds - 2} (-2) | 体力 {player.Stamina} (+{2 * PlayerStamina.PerPurchase})",
            "体力: " + player.Stamina + " / 200",
            "> 点击 购买转生石  " + Bar + "Reborn/Stones/BuyBtn>",
            "确定要花费1钻石购买50个转生石？",
            "> 点击 Max  " + box + "MaxBtn>",
            "~ 确定要花费5钻石购买250个转生石？  " + box + "Content>\n~ 数量: 5  " + box + "Count>",
            "> 点击 确定  " + box + "ConfirmBtn>",
            $"* 钻石 {diamonds - 7} (-5) | ",
            "转生石: 250/",
            // Short of the reborn level the progress opens the hero screen, and from there leads home.
            "> 点击 转生  " + Bar + "Reborn/GoToRebornBtn>",
            "<UIMain/Screens/LeadingPanel/ReturnBtn>",
            "> 点击 转生  " + Bar + "Reborn/GoToRebornBtn>",
            "<UIMain/Screens/MainScreen/Buttons/OnHookBtn>",
        ]);
        Assert.Equal(5 * RebornReplies.StonesPerPurchase, player.GetItemNum(ItemIds.RebornStone));
        Assert.Equal(diamonds - 7, player.Diamond);
    }
}
