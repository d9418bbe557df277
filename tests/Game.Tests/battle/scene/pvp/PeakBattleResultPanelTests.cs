/*
 * Checks what the result panel shows once a replayed fight is over. A test fills in a record,
 * builds a PeakReplayFixture from it and calls OnBattleEnd on the manager, which makes the panel
 * show its labels, icons and marks. Record fields are set before the fixture is built. The cases
 * cover the points line, the defeat hint, the best fighter and the rewards.
 */
using Testing;
using static Game.Tests.Battle.Scene.Pvp.PeakRecord;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>The verdict panel after a replay: the points line, the best fighter and the defeat hint.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakBattleResultPanelTests : StaticStateTest
{
    /// <summary>
    /// A gain is green with a plus sign, a loss red, and no change white without a sign. A null
    /// line stands for a hidden label, as for the fight types other than PeakArena.
    /// </summary>
    [Theory]
    [InlineData(PeakBattleType.PeakArena, 1, 1520, 20, "当前积分：1520[00FF00](+20)")]
    [InlineData(PeakBattleType.PeakArena, 0, 985, -15, "当前积分：985[FF0000](-15)")]
    [InlineData(PeakBattleType.PeakArena, 0, 0, 0, "当前积分：0[FFFFFF](0)")]
    [InlineData(PeakBattleType.Test, 1, 1520, 20, null)]
    [InlineData(PeakBattleType.PeakArenaForBoss, 1, 1520, 20, null)]
    public void PointsLine_OnlyForPeakArenaFights_ColouredBySign(PeakBattleType type, int winner, int points, int change, string? line)
    {
        var record = Of(winner);
        (record.ptsNew, record.ptsChange) = (points, change);
        using var replay = new PeakReplayFixture(record, type);
        replay.Manager.OnBattleEnd();

        Assert.Equal(line != null, replay.Result.ptsChangeLabel!.GameObject.ActiveSelf);
        if (line != null)
        {
            Assert.Equal(line, replay.Result.ptsChangeLabel.Text);
        }
    }

    /// <summary>
    /// Type 0 means there is no weak attribute to hint at, so nothing is shown even after a defeat.
    /// Type 12 has no icon entry: the hint still appears, with "not found" as its sprite name.
    /// </summary>
    [Theory]
    [InlineData(1, 5, false, "")]
    [InlineData(0, 0, false, "")]
    [InlineData(0, 5, true, "RetinueListBtn")]
    [InlineData(0, 9, true, "LeadingBtn")]
    [InlineData(0, 12, true, "not found")]
    public void DefeatHint_OnlyAfterADefeatWithAWeakAttribute(int winner, int br2Type, bool shown, string icon)
    {
        var record = Of(winner);
        record.br2Type = br2Type;
        using var replay = new PeakReplayFixture(record);
        replay.Manager.OnBattleEnd();

        Assert.Equal(shown, replay.Result.br2Root!.ActiveSelf);
        Assert.Equal(winner == 1, replay.Result.MVPMark!.ActiveSelf);
        if (shown)
        {
            Assert.Equal(icon, replay.Result.br2Icon!.SpriteName);
        }
    }

    [Fact]
    public void HintTables_NameTheSameSystemForTypesOneAndFive()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // Types 1 and 5 share a system name, so a change to one entry in the table must be made to
        // the other as well.
        Assert.Equal(PeakBattleResultPanel.GetBR2SystemName(1), PeakBattleResultPanel.GetBR2SystemName(5));
        Assert.Equal(["随从总辉映", "随从神格"], new[] { PeakBattleResultPanel.GetBR2AttributeName(5), PeakBattleResultPanel.GetBR2SystemName(5) });
        Assert.Equal(["转生次数", "主角转生", "LeadingBtn"], new[] { PeakBattleResultPanel.GetBR2AttributeName(9), PeakBattleResultPanel.GetBR2SystemName(9), PeakBattleResultPanel.GetBR2Icon(9) });
        Assert.Equal("not found", PeakBattleResultPanel.GetBR2AttributeName(0));
    }

    /// <summary>
    /// In the rows, type 1 takes its name from the retinue table and type 2 from the monster table.
    /// Index 40 lies beyond the record's list, and monster 99 has no row.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 2, "retinue")]
    [InlineData(0, 7, 2, 2, "巅峰术士")]
    [InlineData(1, 7, 2, 99, "")]
    [InlineData(1, 40, 1, 1, "retinue")]
    public void BestFighter_IsNamedBesideItsPortrait_AndTheMarkSaysMvpOnAVictory(int winner, int br1Index, int type, int id, string name)
    {
        var record = Of(winner);
        record.br1Index = br1Index;
        record.br1Value = "造成伤害：403";
        // Index 40 can't be assigned, so that row leaves the record as it is and tests the
        // fallback to retinue row 0.
        if (br1Index < record.retinues.Count)
        {
            record.retinues[br1Index] = new C_PVPRetinueResponse { index = br1Index, type = type, retinueId = id, maxHp = 100 };
        }
        using var replay = new PeakReplayFixture(record);
        replay.Manager.OnBattleEnd();

        // A slot the record does not hold is the retinue table's row 0; a monster without a row has no name.
        string expected = name == "retinue" ? RetinueConfigManger.GetRetinueConfig(br1Index < record.retinues.Count ? id : 0).name : name;
        Assert.Equal(expected, replay.Result.br1NameLabel!.Text);
        Assert.Equal("造成伤害：403", replay.Result.br1Label!.Text);
        // The search includes inactive objects, because after a defeat the mark is hidden but its
        // label still has to be found and read. Whether it can be seen is checked separately.
        Engine.UI.UILabel mark = Assert.Single(replay.Result.MVPMark!.GetComponentsInChildren<Engine.UI.UILabel>(true));
        Assert.Equal(("MVP", winner == 1), (mark.Text, mark.GameObject.ActiveInHierarchy));
    }

    [Fact]
    public void BestFighter_ShowsTheServersReason_AndTheRewardsFadeInAfterTheOpening()
    {
        var record = Of(1);
        record.br1Index = 7;
        record.br1Value = "Damage dealt: 420";
        record.retinues[7] = new C_PVPRetinueResponse { index = 7, type = 2, retinueId = 2, maxHp = 100 };
        record.rewards.Add(new C_Item(29, 30) { type = 29 });
        using var replay = new PeakReplayFixture(record);
        replay.Manager.OnBattleEnd();
        // Right after the end of the fight the reward panel is fully transparent; it reaches full
        // alpha within the 200 frames run below.
        Assert.Equal(0f, replay.Result.getRewardPanel!.Alpha);
        Assert.Equal("Damage dealt: 420", replay.Result.br1Label!.Text);
        // A monster row may lack a portrait, in which case the sprite name is expected to be empty
        // and not null.
        Assert.Equal(PeakMonsterConfigManager.GetPeakMonsterConfig(2)!.portrait ?? "", replay.Result.br1Icon!.SpriteName);

        replay.Host.RunFrames(200);

        // One reward in the record makes one entry under the reward root.
        Assert.Single(replay.Result.theRewardRoot!.customPropList);
        Assert.Equal(1f, replay.Result.getRewardPanel.Alpha, 3);
    }
}
