using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The days sample: the day's task and sign-in taken, the clock moved on a day, and the midnight's resets seen on the screens.</summary>
[Collection(StaticsCollection.Name)]
public sealed class DaysSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-days-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void DaysSample_ClaimsTheTaskAgain_SignsTheNextDay_AndOpensTheEventsNextDay()
    {
        (int code, string output, string errors) = SampleScripts.Run(folder, "days.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The seven-day screen's countdown reads with its name.
        Assert.Matches(@"<UIMain/Screens/SevenDayTargetPanel/ReturnBtn>\n   剩余时间: \d+天", output);
        int task = DailyTaskReplies.LoginTaskDiamonds;
        int start = SampleEquipment.Diamonds;
        int afterFirstDay = start + task + SignInReplies.DiamondsOf(1);
        Assert.Contains("* 时钟 +24 小时，跨过 1 天", output, StringComparison.Ordinal);
        // Before midnight the stage task stands at the first day's two stages; after it, every task starts again.
        string beforeMidnight = output[..output.IndexOf("* 时钟 +24 小时", StringComparison.Ordinal)];
        Assert.Contains("   通关5个关卡\n   进度: 2/5\n", beforeMidnight, StringComparison.Ordinal);
        Assert.Contains("   通关5个关卡\n   进度: 0/5\n", output[beforeMidnight.Length..], StringComparison.Ordinal);
        Assert.DoesNotContain("   通关5个关卡\n   进度: 2/5\n", output[beforeMidnight.Length..], StringComparison.Ordinal);
        // The same task pays again after the midnight, and the second sign-in day pays its own.
        Assert.Contains($"* 钻石 {afterFirstDay + task} (+{task})", output, StringComparison.Ordinal);
        Assert.Contains($"* 钻石 {afterFirstDay + task + SignInReplies.DiamondsOf(2)} (+{SignInReplies.DiamondsOf(2)})", output, StringComparison.Ordinal);
        Assert.Equal(2, GameData.Instance.playerInfo.ContSign!.signNum);
        // The new player's event starts on its first day: the second is not open, and unmarked; the
        // two categories read their own titles, once the second's has come.
        const string Panel = "<UIMain/Screens/SevenDayTargetPanel/";
        Assert.Equal(1, SevenDayReplies.StartDay);
        string first = beforeMidnight[beforeMidnight.LastIndexOf("\n   七日目标\n", StringComparison.Ordinal)..];
        first = first[..first.IndexOf("\n== ", StringComparison.Ordinal)];
        Assert.Matches(@"\] 第1天 !  " + Panel + "Days/Day1>", first);
        Assert.Contains("[–] 第2天  " + Panel + "Days/Day2>", first, StringComparison.Ordinal);
        Assert.Matches(@"\[\d+\] 未开启  " + Panel + "Days/Day2/NotOpen>", first);
        Assert.Matches(@"\] 每日目标 !  " + Panel + "Categories/Tab1>", first);
        Assert.Matches(@"\] 随从培养  " + Panel + "Categories/Tab2>", first);
        Assert.Contains("1. 每日目标:签到 1/1  " + Panel + "Targets/List/Rows/Target0>", first, StringComparison.Ordinal);
        // The event's second day is open after the midnight: its sign-in target shows with its claim.
        Assert.Equal(SevenDayReplies.StartDay + 1, GameData.Instance.sevenDayTargetRecentDay);
        string last = output[output.LastIndexOf("== ", StringComparison.Ordinal)..];
        Assert.Contains("每日目标:再次签到", last, StringComparison.Ordinal);
        Assert.Contains("SevenDayTargetPanel/Targets/List/Rows/Target0/ClaimBtn", last, StringComparison.Ordinal);
        // Day 2 is open: its not-open cover stays but takes no taps.
        Assert.DoesNotMatch(@"\[\d+\][^\n]*<UIMain/Screens/SevenDayTargetPanel/Days/Day2/NotOpen>", last);
    }
}
