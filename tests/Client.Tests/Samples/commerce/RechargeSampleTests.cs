using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The recharge sample: the notice, the first-charge pop-up before and after a purchase, the VIP standing and its privileges, a month card and diamonds settled by the store, and the reward's gift box opened.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RechargeSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-recharge-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RechargeSample_ShowsTheNotice_TheVIPStanding_TheCardsEnd_AndPaysTheFirstChargeOnce()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "recharge.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        Assert.Contains("欢迎来到本地服务器！ / 每日签到、七日目标和活动奖励都已开放。 / 祝您游戏愉快。", text, StringComparison.Ordinal);
        // The new player's own VIP 0: its digit after the caption, none of the 100 that VIP 1 needs; then the
        // month card's 30 and the 98 paid reach VIP 1, and 128 of the 400 that VIP 2 needs.
        Assert.Contains("   VIP: 0\n   经验: 0/100 □□□□□□□□□□\n", text, StringComparison.Ordinal);
        Assert.Contains("   VIP: 1\n   经验: 128/400 ■□□□□□□□□□\n", text, StringComparison.Ordinal);
        // The privilege preview over it: the recharge screen one covered layer, none of its purchases numbered.
        int preview = text.IndexOf("] >  <UIMain/Screens/RechargePanel/PrivilegePreview/NextBtn>\n", StringComparison.Ordinal);
        string previewScreen = text[text.LastIndexOf("\n== ", preview, StringComparison.Ordinal)..text.IndexOf("\n> 点击", preview, StringComparison.Ordinal)];
        Assert.Matches(@"\n   \(遮住: [^\n]*UIMain/Screens/RechargePanel[,)/]", previewScreen);
        Assert.DoesNotMatch(@"\[\d+\] [^\n]*<UIMain/Screens/RechargePanel/Items/", previewScreen);
        // Each privilege page its own: the level's threshold and what the level opens.
        Assert.Contains("   " + SampleTables.VIPDescription(1) + "\n", text, StringComparison.Ordinal);
        Assert.Contains("   " + SampleTables.VIPDescription(2) + "\n", text, StringComparison.Ordinal);
        Assert.EndsWith("，开启信仰游历", SampleTables.VIPDescription(1), StringComparison.Ordinal);
        Assert.EndsWith("，开启挂机双倍领取", SampleTables.VIPDescription(8), StringComparison.Ordinal);
        Assert.EndsWith("，开启赌石召唤", SampleTables.VIPDescription(9), StringComparison.Ordinal);
        Assert.EndsWith("，开启黑市捕获", SampleTables.VIPDescription(7), StringComparison.Ordinal);
        Assert.Contains("持续至", text, StringComparison.Ordinal);
        // The 980 diamonds are the first of their price: the row's "×2" is paid, and then leaves the row.
        Assert.Contains("   980钻石 / ×2\n", text, StringComparison.Ordinal);
        Assert.Matches(@"\n\* 钻石 \d+ \(\+1960\)\n", text);
        Assert.DoesNotContain("   980钻石 / ×2\n", text[text.IndexOf("(+1960)", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // The first-charge claim pays the pop-up's two cells.
        Assert.Contains("\n* " + TickerItems.Item(40007) + " 300 (+300) | " + TickerItems.Item(100220) + " 1 (+1)\n", text, StringComparison.Ordinal);
        // The gift box opens from the bag: its tips name what it holds, and the use pays just that, the box gone;
        // the first of its items floats up.
        int tips = text.IndexOf("] 首充礼包 1  <UIMain/TipsPanel/Detail/Item>\n   现有：1\n   打开可获得200钻石、50000金币和10个转生石\n", StringComparison.Ordinal);
        Assert.True(tips > 0, text);
        Assert.Matches(@"\n\* 金币 \d+ \(\+50000\) \| 钻石 \d+ \(\+200\) \| " + System.Text.RegularExpressions.Regex.Escape(TickerItems.Item(50002)) + @" \d+ \(\+10\) \| "
            + System.Text.RegularExpressions.Regex.Escape(TickerItems.Item(100220)) + @" 0 \(-1\)\n", text[tips..]);
        Assert.Contains("   钻石 x 200\n", text[tips..], StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(0, player.GetItemNum(100220));
        Assert.Equal(1, player.vipMonthInfoList!.Count(card => card.vipLastDate > 0));
        Assert.True(player.VIPFirstCanClaim);
        Assert.True(player.VIPFirstHasClaimed);
        Assert.True(UIMain.Instance!.theFirstChargeRewardPanel!.claimedRoot!.ActiveSelf);
        Assert.DoesNotContain("failed ID", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("is not existed", errors, StringComparison.Ordinal);
    }
}
