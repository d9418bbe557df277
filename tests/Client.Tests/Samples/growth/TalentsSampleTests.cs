using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The talents sample: the grey reset answering its tap, a talent learned and levelled up, then the second page applied and given a talent of its own.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TalentsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-talents-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TalentsSample_LevelsATalent_AndAppliesTheSecondPage()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "talents.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // Before the first talent, the reset reads grey under its number and still takes the tap,
        // which says why nothing can be reset.
        const string greyReset = "洗点 置灰  <UIMain/Screens/TalentPanel/Reset/ResetBtnGray>\n";
        SampleSteps.AssertInOrder(output,
        [
            "[#] " + greyReset,
            "> 点击 " + greyReset,
            "   " + LSCManager.GetLS(LSInfo.无法洗点) + ": " + LSCManager.GetLS(LSInfo.当前所有天赋都是锁定状态_无法洗点) + "\n",
            "> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>\n",
            "> 点击 +  <UIMain/Screens/TalentPanel/Create/CreateBtn>\n",
        ]);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_TalentSystem first = player.GetTargetTalentSystem(1);
        C_TalentSystem second = player.GetTargetTalentSystem(VeteranPlayer.SecondTalentPage);
        // The first page: its free talent raised to level 2 for one point, and no longer in force.
        Assert.False(first.isEnabled);
        Assert.Equal(2, Assert.Single(first.talentSkillList).level);
        Assert.Equal(VeteranPlayer.TalentPoints - (long)SampleTables.TalentLevelPrice(1), first.remainTalent);
        SampleSteps.AssertShows("[#] 天赋点 " + first.remainTalent + "  <UIMain/Screens/TalentPanel/TalentPtBtn>", output);
        // The second page in force, with a talent of its own learned from its own points.
        Assert.True(second.isEnabled);
        Assert.Equal(1, Assert.Single(second.talentSkillList).level);
        Assert.Equal(VeteranPlayer.TalentPoints, second.remainTalent);
        Assert.DoesNotContain("GetTargetTalentSystem failed", errors + output, StringComparison.Ordinal);
    }
}
