using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The veteran sample: the second local player reaches the screens the new player cannot.</summary>
[Collection(StaticsCollection.Name)]
public sealed class VeteranSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-veteran-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void VeteranSample_ClaimsTheFirstCharge_AndOpensTalents_TheSoulTransfer_TheTrialBoss_TheSlainGuildBoss_AndHardMode()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "veteran.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal((VeteranPlayer.Name, VeteranPlayer.Level, VeteranPlayer.Reborns), (player.Name, player.Lv, player.rebornTimes));
        // The first charge's reward is paid once, as the pop-up's cells show it, and marked taken.
        int diamonds = VeteranPlayer.Diamonds;
        Assert.Contains(string.Join(" | ", FirstChargeReplies.Reward.Select(line => $"{TickerItems.Item(line.ItemID)} {line.Count} (+{line.Count})")), output, StringComparison.Ordinal);
        Assert.True(player.VIPFirstHasClaimed);
        SampleSteps.AssertShows($"[#] 天赋点 {VeteranPlayer.TalentPoints}  <UIMain/Screens/TalentPanel/TalentPtBtn>", output);
        // Ten fragments go from the piece of aptitude 160 to the one of 170, at 50 diamonds each.
        (int from, int to) = (SampleTables.FragmentOf(SampleTables.VeteranPieces[0].ID), SampleTables.FragmentOf(SampleTables.VeteranPieces[1].ID));
        Assert.Contains($"* 钻石 {diamonds - 500} (-500) | {TickerItems.Item(from)} {VeteranPlayer.SpareFragments - 10} (-10) | {TickerItems.Item(to)} {VeteranPlayer.SpareFragments + 10} (+10)", output, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/PeakArenaPanel/Trial/ChallengeBtn>", output, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/GuildPanel/InGuild/Boss/Main/Bosses/Rows/Boss0/Today/Chest/ChestBtn>", output, StringComparison.Ordinal);
        Assert.Equal(SampleTables.GuildBossSlainGold, player.unionInfo!.unionGold);
        // In hard mode the stage selection offers the way back to normal mode.
        Assert.True(UIMain.Instance!.theLevelSelectPanel!.IsInDMode);
        string beforeCard = output[..output.IndexOf("> 点击 " + LSCManager.GetLS(LSInfo.玩家), StringComparison.Ordinal)];
        Assert.Contains("<UIMain/Screens/LevelSelectPanel/NormalBtn>", beforeCard[beforeCard.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
        // The player card: its VIP level of two digits as one number, beside its caption.
        Assert.Contains("\n   VIP: " + VeteranPlayer.VIPLevel + "\n", output[beforeCard.Length..], StringComparison.Ordinal);
    }

    [Fact]
    public void NewPlayer_FindsHardModeLocked()
    {
        string script = Path.Combine(folder, "hard-mode.txt");
        File.WriteAllLines(script, File.ReadAllLines(SampleScripts.Find("login.txt")).TakeWhile(line => !line.StartsWith("show", StringComparison.Ordinal))
            .Concat(["tap UIMain/NavBar/StagesBtn", "waitfor UIMain/Screens/LevelSelectPanel/DModeBtn", "tap UIMain/Screens/LevelSelectPanel/DModeBtn", "wait 1", "show"]));

        (int code, string output, string errors) = SampleScripts.Run(folder, script, speed: 20);

        Assert.True(code == 0, output + errors);
        Assert.False(UIMain.Instance!.theLevelSelectPanel!.IsInDMode);
        Assert.Equal(0, GameData.Instance.playerInfo.rebornTimes);
    }
}
