using System.Text.RegularExpressions;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The peak fight's sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed partial class PeakBattleSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-peakbattle-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PeakBattleSample_ReplaysTheFight_AndTheArenaShowsTheNewStanding()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "peakbattle.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        Assert.Contains("挑战次数：5/5", text, StringComparison.Ordinal);
        // The replay at the speed one step above the starting 2X, ended by the server's verdict:
        // the sample line-up loses to the strongest opponent: 15 points off, 10 warrior gold won.
        // The first fighter's skill name may already float over it. Its number is the lowest free one,
        // which the arena's numbers still hold when the fight loads within their few seconds.
        Assert.Matches(@"\n== PeakScene\n(   \S+: \S+\n)?   回合: 01/20\n\[\d+\] 速度：3X", text);
        // Under way, each fighter's power reads with the fighter's name: the player's one companion
        // and the opponent's two, none bare.
        string opening = text[text.IndexOf("\n== PeakScene\n", StringComparison.Ordinal)..];
        opening = opening[..opening.IndexOf("\n> ", StringComparison.Ordinal)];
        Assert.Matches(@"\n   英普瑞斯 战斗力: [\d,]+\n", opening);
        Assert.Equal(3, PowerLine().Count(opening));
        Assert.DoesNotContain("\n   战斗力:", opening, StringComparison.Ordinal);
        // At the third round's stun, each fighter struck reads by name with its life bar's fill in
        // tenths, the stun floats over the fighters it took by their names, and the strike's numbers
        // say whom they struck and what they are.
        int stun = text.IndexOf(": 眩晕\n", StringComparison.Ordinal);
        Assert.True(stun > 0, text);
        string replay = text[text.LastIndexOf("\n== PeakScene\n", stun, StringComparison.Ordinal)..text.IndexOf("\n== ", stun, StringComparison.Ordinal)];
        Assert.Matches(@"\n   \S+: 眩晕\n", replay);
        Assert.Matches(@"\n   英普瑞斯 生命: [■□]{10}\n", replay);
        Assert.Matches(@"\n   \S+ (伤害|暴击): [\d,]+\n", replay);
        Assert.Contains("\n   回合: 03/20\n", replay, StringComparison.Ordinal);
        Assert.Contains("当前积分：985(-15)", text, StringComparison.Ordinal);
        // The server's most valuable fighter reads by name, its reason after it; a defeat shows no MVP mark.
        C_PeakBattleResultResponse record = GameData.Instance.PVPResult!;
        C_PVPRetinueResponse best = record.retinues.Find(fighter => fighter.index == record.br1Index)!;
        string name = best.type == 2 ? PeakMonsterConfigManager.GetPeakMonsterConfig(best.retinueId)!.name! : RetinueConfigManger.GetRetinueConfig(best.retinueId).name;
        Assert.NotEqual("", name);
        Assert.Contains("\n   当前积分：985(-15)\n   " + name + ": " + record.br1Value + "\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n   MVP\n", text, StringComparison.Ordinal);
        // Back on the main scene, the arena's answer after the fight.
        string after = text[text.LastIndexOf("\n== MainScene\n", StringComparison.Ordinal)..];
        Assert.Contains("我的积分：985", after, StringComparison.Ordinal);
        Assert.Contains("挑战次数：4/5", after, StringComparison.Ordinal);
        Assert.DoesNotContain("UI_PVP/", after, StringComparison.Ordinal);
        Assert.Equal(130, GameData.Instance.playerInfo.warroridGold);
    }

    [GeneratedRegex(@"\n   \S+ 战斗力: [\d,]+(?=\n)")]
    private static partial Regex PowerLine();
}
