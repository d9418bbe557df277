using Testing;

namespace HeadlessClient.Tests;

/// <summary>The cliff-mountain sample run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CliffSampleTests : StaticStateTest
{
    private const string Mines = "<UIMain/Screens/MiningPanel/CliffMountain/Centre/Opened/Mines/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-cliff-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void CliffSample_OccupiesAMine_OpensTheSecondMountain_AndResetsTheGrandSecretTower()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "cliff.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The first mountain: nine mines, the second and fifth held by the scripted players, the rest empty.
        Assert.Contains(" 山岭游侠  " + Mines + "Mine2>", text, StringComparison.Ordinal);
        Assert.Contains(" 矿坑霸主  " + Mines + "Mine5>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/MiningPanel/CliffMountain/MinePopUp/Owner/RobBtn>", text, StringComparison.Ordinal);
        // Occupied, the first mine shows the player, eight hours to run and nothing gathered, so only the grey claim.
        Assert.Contains(" Visitor  " + Mines + "Mine1>", text, StringComparison.Ordinal);
        Assert.Matches(@"\n   剩余: 0[78]:\d\d:\d\d\n   0铁矿石\n", text);
        Assert.Contains("<UIMain/Screens/MiningPanel/CliffMountain/RewardPopUp/ClaimBtnGray>", text, StringComparison.Ordinal);
        // The second mountain opened for nothing: its mines came from the open reply, the diamonds stayed.
        int opened = text.IndexOf("<UIMain/Screens/MiningPanel/CliffMountain/Centre/NotOpened/OpenBtn>", StringComparison.Ordinal);
        Assert.True(opened > 0 && text.IndexOf(Mines + "Mine9>", opened, StringComparison.Ordinal) > opened, text);
        Assert.Equal(5000, GameData.Instance.playerInfo.Diamond);
        // The grand secret tower: floor 1's guard; nothing beaten, so no climb; the day's reset used.
        Assert.Contains("   秘境守卫1\n   Lv: 10\n", text, StringComparison.Ordinal);
        Assert.Equal((1, 1), (GameData.Instance.playerInfo.grandSecretInfo!.level, GameData.Instance.playerInfo.grandSecretChallengeInfo!.battleTimes));
    }
}
