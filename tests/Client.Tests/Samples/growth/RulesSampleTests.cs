using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The rules sample: the veteran raises rules normally, with fruits and with diamonds, and then its realm.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RulesSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-rules-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RulesSample_RaisesARuleThreeWays_AndTheRealm()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "rules.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The realm's badge reads as its tier and each of its stars as a star: the veteran's realm 1 has one.
        Assert.Contains("   境界2阶\n   ★\n   灵境\n", output, StringComparison.Ordinal);
        // The raise pop-up tells the forced raise in fruits from the one bought with diamonds.
        Assert.Contains("] 法则果实提升  <UIMain/Screens/RulePanel/UpgradePopUp/TalentNotEnough/FruitEnough/FruitUpgradeBtn>", output, StringComparison.Ordinal);
        Assert.Contains("] 钻石提升  <UIMain/Screens/RulePanel/UpgradePopUp/TalentNotEnough/DiamondUpgradeBtn>", output, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // The open upgrade pop-up covers the rules, the realm and the navigation, and keeps its buttons.
        int upgrade = output.IndexOf("<UIMain/Screens/RulePanel/UpgradePopUp/TalentEnough/UpgradeBtn>", StringComparison.Ordinal);
        Assert.True(upgrade > 0, output);
        string popUp = output[output.LastIndexOf("\n== ", upgrade, StringComparison.Ordinal)..upgrade];
        Assert.Matches(@"\(遮住: [^\n]*RulePanel/Realm, UIMain/Screens/RulePanel/Rules, [^\n]*UIMain/NavBar", popUp);
        Assert.DoesNotContain("<UIMain/Screens/RulePanel/Rules/", popUp, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/NavBar/", popUp, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_RulesInfo rules = player.rulesInfo!;
        // The first rule rose twice (normally, then with the fruits), the second once with diamonds.
        Assert.Equal([VeteranPlayer.RuleLevel + 2, VeteranPlayer.RuleLevel + 1, VeteranPlayer.RuleLevel], rules.singleRuleInfoList.Select(r => r.level));
        Assert.Equal(0, player.GetItemNum(GrowthRows.RuleFruitID));
        Assert.Equal(VeteranPlayer.Diamonds - (3 * GrowthRows.RuleMakeUpDiamondsPerTalent), player.Diamond);
        Assert.Equal(VeteranPlayer.Realm + 1, rules.realmLevel);
        Assert.Contains("生命法则Lv4 0/3", output, StringComparison.Ordinal);
        // Each level's figure is its own row's: the rule's multiple grows with every rise. The row's
        // green plus (a plain raise) and its yellow plus (a raise made up with fruit) read apart.
        SampleSteps.AssertInOrder(output,
        [
            "[#] 生命法则Lv2 +可提升 生命x3  <UIMain/Screens/RulePanel/Rules/Rule0>",
            "[#] 生命法则Lv3 +可用果实提升 生命x4  <UIMain/Screens/RulePanel/Rules/Rule0>",
        ]);
        // The realm screen before and after the rise: the next realm's needs, then the closed top.
        SampleSteps.AssertInOrder(output,
        [
            "   灵境\n   需要3个法则到达2级\n   全属性x2 / 生命x4\n[#] 境界提升  <UIMain/Screens/RulePanel/Realm/UpgradeBtn>",
            "   玄境\n   暂不开放\n   全属性x3 / 生命x9\n[–] 境界提升  <UIMain/Screens/RulePanel/Realm/UpgradeBtnGray>",
        ]);
        // The make-up was counted for the client at once: the next box finds none left today.
        Assert.Equal(1, player.ruleBuyTimesChallengeInfo!.buyTimes);
        string afterMakeUp = output[output.IndexOf("* 钻石 " + (VeteranPlayer.Diamonds - (3 * GrowthRows.RuleMakeUpDiamondsPerTalent)), StringComparison.Ordinal)..];
        Assert.DoesNotContain("今日剩余补足次数1", afterMakeUp, StringComparison.Ordinal);
        Assert.Contains("   提示: 每日购买转生石次数已用尽\n", afterMakeUp, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error] GetRuleLevelConfig", output, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error] GetRealmConfig", output, StringComparison.Ordinal);
    }
}
