/*
 * Checks how the experience a stage step pays turns into player levels. Step sets that pay on the
 * probe's stage, sends one stage-continue request and hands back the level change found in the
 * answer. One probe serves a whole test, so the results of successive steps build on one another.
 */
using morvik;

namespace Peers.Tests;

public sealed class PlayerLevelTests : IDisposable
{
    private readonly ReplyProbe probe = new();

    private (int oldLevel, int newLevel, double newExp) Step(double exp, int progress)
    {
        probe.Stage.ExpPerStep = exp;
        HeroLevelUpProto change = probe.Answer<StageStepProto, StageProcessProto>(
            ProtoMsgDefine.C2S_STAGE_CONTINUE, new StageProcessProto { stageId = 1, rankId = 1, progress = progress }, ProtoMsgDefine.S2C_STAGE_STEP_STATE).levelupHero!;
        return (change.oldLevel, change.newLevel, change.newExp);
    }

    [Fact]
    public void Experience_ReachingTheLevelsNeed_RaisesTheLevel_AndCarriesTheRestOver()
    {
        // Levels need 50 × level.
        Assert.Equal((1, 2, 20.0), Step(70, 1));
        Assert.Equal((2, 2, 90.0), Step(70, 2));
        Assert.Equal((2, 3, 60.0), Step(70, 3));
        // Several levels in one step: 460 pays levels 3 (150) and 4 (200).
        Assert.Equal((3, 5, 110.0), Step(400, 4));
    }

    [Fact]
    public void AtTheHighestLevel_ExperienceGathers_WithoutALevelUp()
    {
        probe.Stage.MaxPlayerLevel = 2;
        (int level, double exp) told = default;
        probe.Stage.ExperienceChanged = (level, exp) => told = (level, exp);

        // Level 1 takes 50 of the 500. The 450 left would pay for another level, but the top set
        // above is 2, so it stays as experience.
        Assert.Equal((1, 2, 450.0), Step(500, 1));
        Assert.Equal((2, 450.0), told);
    }

    public void Dispose() => probe.Dispose();
}
