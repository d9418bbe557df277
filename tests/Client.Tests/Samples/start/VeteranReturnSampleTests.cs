using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>A second run on the data folder the veteran hub sample played on finds the same player and what it bought.</summary>
[Collection(StaticsCollection.Name)]
public sealed class VeteranReturnSampleTests : StaticStateTest
{
    private const string Hero = "<UIMain/Screens/ActivityPanel/Detail/TimeLimitAwesomeHeroActivity/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-veteranreturn-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ReturnOnTheVeteranHubFolder_FindsTheSamePlayer_WithItsWalletAndWhatItBought()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");
        Assert.Equal(0, SampleScripts.Run(folder, "veteranhub.txt", speed: 20).Code);
        C_PlayerInfo first = GameData.Instance.playerInfo;
        (int diamonds, double gold, int level, int reborns, int vip) = (first.Diamond, first.Gold, first.Lv, first.rebornTimes, first.vipLevel);
        GameState.ResetAll();
        // The kept player wins over the setting, which chooses only for a folder with none yet.
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);

        (int code, string text, string errors) = SampleScripts.Run(folder, "veteranreturn.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("<UIMain/OnlineRewardPanel/GetBtn>", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(VeteranPlayer.Name, player.Name);
        Assert.Equal((diamonds, gold, level, reborns, vip), (player.Diamond, player.Gold, player.Lv, player.rebornTimes, player.vipLevel));
        Assert.Equal((VeteranPlayer.Level, VeteranPlayer.Reborns, VeteranPlayer.VIPLevel), (level, reborns, vip));

        // The hero draw's 52 draws kept their points, and the free draw taken is still cooling down.
        string hero = Between(text, "> 点击 英雄招募", "> 点击 VIP周礼包");
        Assert.Contains("\n   我的积分: 520\n", hero, StringComparison.Ordinal);
        Assert.Contains(Hero + "SingleDrawBtn>", hero, StringComparison.Ordinal);
        Assert.DoesNotContain(Hero + "FreeDrawBtn>", hero, StringComparison.Ordinal);
        // The VIP 6 weekly pack stays bought, the fund bought with its first target claimed.
        string weekly = Between(text, "> 点击 VIP周礼包", "> 点击 成长基金");
        Assert.DoesNotContain("VIPWeeklyRewardPanel/Packs/Rows/Pack0/BuyBtn>", weekly, StringComparison.Ordinal);
        Assert.Contains("VIPWeeklyRewardPanel/Packs/Rows/Pack1/BuyBtn>", weekly, StringComparison.Ordinal);
        string fund = Between(text, "> 点击 成长基金", "> 点击 累计充值");
        Assert.DoesNotContain("FoundationActivity/Fund/BuyBtn>", fund, StringComparison.Ordinal);
        Assert.Contains("FoundationActivity/Targets/Rows/Target2/NotClaimBtn>", fund, StringComparison.Ordinal);
        // The recharge counts the 98 yuan of the first run; its first row, claimed, sorts last.
        string recharge = text[text.IndexOf("> 点击 累计充值", StringComparison.Ordinal)..];
        Assert.Contains("累计充值30元 进度 98/30", recharge, StringComparison.Ordinal);
        Assert.Contains("TimeLimitRechargeActivity/Steps/Rows/Step0/ClaimBtn>", recharge, StringComparison.Ordinal);
        Assert.DoesNotContain("TimeLimitRechargeActivity/Steps/Rows/Step1/ClaimBtn>", recharge, StringComparison.Ordinal);
    }

    private static string Between(string text, string from, string to)
    {
        int start = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(start >= 0, "missing: " + from + "\n" + text);
        int end = text.IndexOf(to, start, StringComparison.Ordinal);
        Assert.True(end >= 0, "missing: " + to + "\n" + text);
        return text[start..end];
    }
}
