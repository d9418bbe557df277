using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The team battle sample run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamBattleSampleTests : StaticStateTest
{
    private const string Panel = "<UIMain/Screens/BattleSimulationPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-teambattle-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TeamBattleSample_FightsTheGrandSecretGuard_ReplaysAndSkips_ThenRobsACliffMine()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "teambattle.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The tower tells the stones held apart from the floor's stone reward.
        Assert.Contains("   拥有秘石原石: ", text, StringComparison.Ordinal);
        Assert.Contains("   本层奖励秘石原石: ", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n   秘石原石: ", text, StringComparison.Ordinal);
        // The formation face: the player against the floor's guard, then the replay with its skip.
        int formation = text.IndexOf(Panel + "Formation/ChallengeBtn>", StringComparison.Ordinal);
        Assert.True(formation > 0 && text.LastIndexOf("   秘境守卫1\n", formation, StringComparison.Ordinal) > 0, text);
        // All ten places of both sides are on the screen, each on one line with its lock or its
        // fighter: the new player's two open places, the guard's fighter on 5号位 (its reborns open it).
        string faced = text[SampleSteps.IndexOf(text, "[#] 1号位 ")..];
        SampleSteps.AssertInOrder(faced,
        [
            "[#] 1号位 英普瑞斯  " + Panel + "Sides/Left/Slots/Slot0>\n[#] 2号位  " + Panel + "Sides/Left/Slots/Slot1>\n",
            "[–] 3号位 锁  " + Panel + "Sides/Left/Slots/Slot2>\n",
            "[–] 5号位 锁  " + Panel + "Sides/Left/Slots/Slot4>\n",
            "[–] 10号位 锁  " + Panel + "Sides/Left/Slots/Slot9>\n",
            "[–] 1号位  " + Panel + "Sides/Right/Slots/Slot0>\n[–] 2号位 凯恩  " + Panel + "Sides/Right/Slots/Slot1>\n",
            "[–] 5号位 英普瑞斯  " + Panel + "Sides/Right/Slots/Slot4>\n[–] 6号位 锁  " + Panel + "Sides/Right/Slots/Slot5>\n",
            "[–] 10号位 锁  " + Panel + "Sides/Right/Slots/Slot9>\n",
            "挑战  " + Panel + "Formation/ChallengeBtn>",
        ]);
        int replay = text.IndexOf(Panel + "Replay/SkipBtn>", formation, StringComparison.Ordinal);
        Assert.True(replay > formation, text);
        // The guard's fighter on 5号位 fights in the replay, where it stood in the formation.
        Assert.Contains("[–] 5号位 英普瑞斯 ■■■■■■■■■■  " + Panel + "Sides/Right/Slots/Slot4>", text[formation..replay], StringComparison.Ordinal);
        Assert.True(SampleScripts.ShowsLabel(text, LSInfo.第一轮.ToString()), text);
        // The guard holds out the three rounds; the survivors of both sides are counted, 4 points each
        // (a player 3, a fighter 1), and the server's verdict on the health left is a win.
        int third = text.IndexOf("~ " + LSInfo.第三轮 + "  " + Panel + "RoundLabel>", replay, StringComparison.Ordinal);
        Assert.True(third > replay, text);
        string counted = text[third..];
        Assert.Contains("~ Visitor存活：3分  " + Panel + "Result/CountPoint/LeftColumn/Row0/Animated/Text>", counted, StringComparison.Ordinal);
        Assert.Contains("~ 秘境守卫1存活：3分  " + Panel + "Result/CountPoint/RightColumn/Row0/Animated/Text>", counted, StringComparison.Ordinal);
        Assert.Contains(Panel + "Result/CountPoint/RightColumn/Row1/Animated/Text>", counted, StringComparison.Ordinal);
        Assert.DoesNotContain(Panel + "Result/CountPoint/RightColumn/Row2/Animated/Text>", counted, StringComparison.Ordinal);
        // The win mark and the reward phase's banner read as two words.
        Assert.Contains("   Visitor\n   积分: 4\n   转生: 7\n   秘境守卫1\n   积分: 4\n   胜利\n   凯旋\n", counted, StringComparison.Ordinal);
        // The result with its buttons, twice for the grand secret realm (played, then replayed) and once for the rob.
        Assert.True(text.Split(Panel + "Result/GetItem/ReplayBtn>").Length > 3, text);
        Assert.Equal(1f, Time.TimeScale);
        // The rob saved the stage formation as the arena's first.
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(player.retinueFormationList.Where(slot => slot.retinueID > 0).Select(slot => slot.retinueID),
            player.arenaInfo!.retinueFormationList.Where(slot => slot.retinueID > 0).Select(slot => slot.retinueID));
        // The rob, fought after the tower's fight on the same screen: the place the tower's second
        // companion stood on is empty now and counts nothing, so the player's side lists its one
        // companion once and makes 4 points.
        int rob = text.IndexOf("~ 山岭游侠存活：3分  " + Panel + "Result/CountPoint/RightColumn/Row0/Animated/Text>", StringComparison.Ordinal);
        Assert.True(rob > third, text);
        string robbed = text[text.LastIndexOf("~ Visitor存活：3分  ", rob, StringComparison.Ordinal)..];
        Assert.Contains("~ 英普瑞斯存活：1分  " + Panel + "Result/CountPoint/LeftColumn/Row1/Animated/Text>", robbed, StringComparison.Ordinal);
        Assert.DoesNotContain(Panel + "Result/CountPoint/LeftColumn/Row2/Animated/Text>", robbed, StringComparison.Ordinal);
        Assert.Contains("   Visitor\n   积分: 4\n   转生: 2\n   山岭游侠\n   积分: 3\n   胜利\n   凯旋\n", robbed, StringComparison.Ordinal);
        // Both fights were won: the tower moved up a floor, and the robbed mine is the player's.
        Assert.Equal(2, player.grandSecretInfo!.level);
        Assert.Contains(" Visitor  <UIMain/Screens/MiningPanel/CliffMountain/Centre/Opened/Mines/Mine2>", text, StringComparison.Ordinal);
    }
}
