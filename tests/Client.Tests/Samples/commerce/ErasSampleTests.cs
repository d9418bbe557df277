using Testing;

namespace HeadlessClient.Tests;

/// <summary>The targets over the days: a draw finishes the daily draw task, the seven-day and achievement claims, and the era that follows the seven-day event.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ErasSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-eras-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ErasSample_PaysTheDrawTask_TheSevenDayAndAchievementTargets_ThenTheEraReplacesTheSevenDayEvent()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "eras.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // After the diamond bag's free draw: the draw task's 30, the seven-day target's 40, the achievement's 25.
        Assert.Contains("   抽一次卡\n   进度: 1/1\n", text, StringComparison.Ordinal);
        Assert.Contains("* 钻石 5030 (+30)", text, StringComparison.Ordinal);
        Assert.Contains("* 钻石 5070 (+40)", text, StringComparison.Ordinal);
        Assert.Contains("* 钻石 5095 (+25)", text, StringComparison.Ordinal);
        Assert.Contains("* 金币 20000 (+20000)", text, StringComparison.Ordinal);
        // The targets read in the screen's language.
        Assert.Contains("      1. 等级达到5级 0/1  <UIMain/Screens/AchievementPanel/Achievements/Rows/Achievement0>", text, StringComparison.Ordinal);
        Assert.Contains("      2. 赢得一场竞技场战斗 0/1  <UIMain/Screens/AchievementPanel/Achievements/Rows/Achievement1>", text, StringComparison.Ordinal);
        Assert.Contains("      1. 通关第2关 1/1 ✓  <UIMain/Screens/AgePanel/Targets/List/Rows/Target0>", text, StringComparison.Ordinal);
        UIMain main = UIMain.Instance!;
        Assert.False(main.sevenDayTargetBtn!.ActiveSelf);
        Assert.True(main.ageBtn!.ActiveSelf);
        Assert.Equal(UIState.AgeState, main.RecentUISTate);
    }
}
