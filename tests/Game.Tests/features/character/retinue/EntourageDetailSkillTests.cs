/*
 * Checks two things the companion detail works out for itself: which active skill icon to show,
 * and when its attribute texts swap. The icon test edits the awake powers before the screen opens
 * and compares both the lookup's result and the drawn sprite. The timing test sets the timer
 * fields afterwards and steps frames of chosen length.
 */
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class EntourageDetailSkillTests : StaticStateTest
{
    // The sample companion's powers are 1, 2, 3; powers 1 and 3 change the active skill.
    [Theory]
    [InlineData(3, 5)]
    [InlineData(2, 4)]
    [InlineData(0, -1)]
    public void TheActiveSkillIcon_TakesTheLastAlternativeAmongTheReachedPowers(int awakeLevel, int expected)
    {
        using var f = new RetinueFixture();
        AwakePowerConfigManager.GetAwakePowerConfig(1).AlternativeActiveSkillID = 4;
        // Zero means no alternative. At awake level 2 this power is passed over and skill 4 from
        // power 1 stays in force.
        AwakePowerConfigManager.GetAwakePowerConfig(2).AlternativeActiveSkillID = 0;
        AwakePowerConfigManager.GetAwakePowerConfig(3).AlternativeActiveSkillID = 5;
        RetinueFixture.Player.retinueList[0].awakeLevel = awakeLevel;

        EntourageDetailPanel detail = f.OpenDetailWithTop();

        Assert.Equal(expected, EntourageDetailPanel.AwakeAlternativeActiveSkill(RetinueConfigManger.GetRetinueConfig(1), awakeLevel));
        // A result of -1 falls back to the companion's own active skill, and the row is then read
        // with 1 instead of 2 as second argument.
        int shown = expected >= 1 ? expected : RetinueConfigManger.GetRetinueConfig(1).retinueActiveSkill.SkillID;
        Assert.Equal(RetinueSkillConfigManager.GetRetinueActiveSkill(shown, expected >= 1 ? 2 : 1).icon, detail.retinueSkillSprites[0]!.SpriteName);
    }

    [Fact]
    public void TheAttributeTexts_SwapOnlyAfterMoreThanThreeSeconds_WhilePeakIsOpen()
    {
        using var f = new RetinueFixture();
        EntourageDetailPanel detail = f.OpenDetailWithTop();
        detail.PVPISOpen = true;
        // Clears the time gathered while the screen opened, so the frames below are counted from
        // zero.
        detail.accumulatedTime = 0;
        detail.pvpShowNow = false;

        f.Screens.Host.RunFrame(3f);
        Assert.False(detail.pvpShowNow);
        // Exactly 3 seconds must not swap; the extra 0.1 brings the total over the limit.
        f.Screens.Host.RunFrame(0.1f);
        Assert.True(detail.pvpShowNow);

        detail.PVPISOpen = false;
        f.Screens.Host.RunFrame(5f);
        // With peak closed even 5 more seconds change nothing, so the flag keeps its last value
        // and is not reset.
        Assert.True(detail.pvpShowNow);
    }
}
