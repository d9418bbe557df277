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
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_RulesInfo rules = player.rulesInfo!;
        // The first rule rose twice (normally, then with the fruits), the second once with diamonds.
        Assert.Equal([VeteranPlayer.RuleLevel + 2, VeteranPlayer.RuleLevel + 1, VeteranPlayer.RuleLevel], rules.singleRuleInfoList.Select(r => r.level));
        Assert.Equal(0, player.GetItemNum(GrowthRows.RuleFruitID));
        Assert.Equal(VeteranPlayer.Diamonds - (3 * GrowthRows.RuleMakeUpDiamondsPerTalent), player.Diamond);
        Assert.Equal(VeteranPlayer.Realm + 1, rules.realmLevel);
        Assert.Contains("Lv4 0/3", output, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error] GetRuleLevelConfig", output, StringComparison.Ordinal);
        Assert.DoesNotContain("[Error] GetRealmConfig", output, StringComparison.Ordinal);
    }
}
