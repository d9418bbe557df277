using System.Text.RegularExpressions;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A companion's deity refusals, insert, re-roll kept or left undecided, the relic resonance
/// pop-up, and the peak info pop-up's card button leading to the companion's detail, as the veteran.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class DeitySampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-deity-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private const string Refresh = "<UIMain/Screens/RetinueDetailPanel/DeityRefresh/";

    [Fact]
    public void DeitySample_RefusesTheInitialAndLockedSlots_InsertsAndRerolls_AndShowsTheRelicResonance()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "deity.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int belief = RelicStock.StartingBeliefPoints;
        SampleSteps.AssertInOrder(text,
        [
            // The refusals float over the deity pop-up, where the player tapped.
            "> 点击 神格  <UIMain/Screens/RetinueDetailPanel/Deity/Slots/Rows/Slot0>\n~ 初始神格不能刷新  <UIMain/AttributeChange/",
            "> 点击 锁 神格  <UIMain/Screens/RetinueDetailPanel/Deity/Slots/Rows/Slot5>\n~ 进阶为绝世开启  <UIMain/AttributeChange/",
            $"提示: 是否需要消耗1信仰点镶嵌一个神格？当前拥有{belief}信仰点",
            // Each re-roll costs a point; "keep the old" drops the roll and hides the choice.
            $"   信仰: {belief - 2}\n   消耗: 1\n[#] 重新洗练  {Refresh}RefreshBtn>\n[#] 使用新属性  {Refresh}Choice/UseNewBtn>",
            "> 点击 保留原属性  " + Refresh + "Choice/KeepOldBtn>",
            $"[#] 重新洗练  {Refresh}RefreshBtn>\n[#] 返回  {Refresh}CloseBtn>",
            // Closing an undecided roll asks; the cancel keeps the choice open, the confirm closes.
            $"   信仰: {belief - 3}\n   消耗: 1\n[#] 重新洗练  {Refresh}RefreshBtn>\n[#] 使用新属性  {Refresh}Choice/UseNewBtn>",
            "提示: 现在关闭将会保留旧属性您确定要退出吗",
            "> 点击 取消  <UIMain/PopUpPanel/TwoButton/CancelBtn>",
            // Back from the box, the pop-up reads as printed above: one line naming it with its numbers.
            "> 点击 取消  <UIMain/PopUpPanel/TwoButton/CancelBtn>\n== MainScene\n   = 同上: ",
            "提示: 现在关闭将会保留旧属性您确定要退出吗",
            "> 点击 确定  <UIMain/PopUpPanel/TwoButton/ConfirmBtn>",
            "> 点击 圣物共鸣  <UIMain/Screens/RetinueDetailPanel/RelicResonanceBtn>",
        ]);
        Assert.DoesNotContain("DeityRefresh", After(text, "> 点击 确定  <UIMain/PopUpPanel/TwoButton/ConfirmBtn>\n"), StringComparison.Ordinal);
        // The kept roll stays in the slot, as the server has it.
        Assert.Equal(belief - 3, GameData.Instance.playerInfo.beliefInfo!.beliefPoint);
        // The resonance pop-up: the total, then the current and next rows of quality, star and enhance.
        string resonance = Between(text, "> 点击 圣物共鸣  <UIMain/Screens/RetinueDetailPanel/RelicResonanceBtn>", "] 返回  <UIMain/Screens/RetinueDetailPanel/RelicResonancePopUp/CloseBtn>");
        Assert.Matches(@"\n   全属性x\d+\.\d\d\n", resonance);
        Assert.Equal(6, ResonanceRow().Count(resonance));
        // The peak pop-up's card button shows the detail with no info pop-up over it; back returns to the pop-up.
        string detail = Between(text, "> 点击 卡牌  <UIMain/Screens/PVPFormationPanel/RetinueInfoPopUp/ShowBtn>", "> 点击 返回  <UIMain/Screens/RetinueDetailPanel/NotTop/BackBtn>");
        // Its companion is below the special slots' rank, so they read as locked, where the first
        // companion's read their pluses.
        Assert.Matches(@"\] 专属装备 \+不可直接放入  <UIMain/Screens/RetinueDetailPanel/Retinue/Exclusive>\n\[\d+\] 魂契随从 \+可放入  <UIMain/Screens/RetinueDetailPanel/Retinue/SoulContract>", text);
        Assert.Matches(@"\] 专属装备 未解锁  <UIMain/Screens/RetinueDetailPanel/Retinue/Exclusive>\n\[\d+\] 魂契随从 未解锁  <UIMain/Screens/RetinueDetailPanel/Retinue/SoulContract>", detail);
        // The detail opened from the pop-up has its buttons under the numbers they kept from the detail
        // printed before: one line as above, then the other companion's words that differ.
        Assert.Matches(@"\n   = 同上: [^\n]*，现在:\n   英普瑞斯\n", detail);
        Assert.DoesNotContain("RetinueInfoPopUp", detail, StringComparison.Ordinal);
        string back = After(text, "> 点击 返回  <UIMain/Screens/RetinueDetailPanel/NotTop/BackBtn>");
        int card = SampleSteps.NumbersOf(text, "UIMain/Screens/PVPFormationPanel/RetinueInfoPopUp/ShowBtn").Last();
        Assert.True(back.Contains("卡牌  <UIMain/Screens/PVPFormationPanel/RetinueInfoPopUp/ShowBtn>", StringComparison.Ordinal)
            || SampleSteps.Folds(back[..back.IndexOf("\n> ", StringComparison.Ordinal)]).Any(fold => fold.Numbers.Contains(card)), back);
    }

    private static string After(string text, string from) => text[text.LastIndexOf(from, StringComparison.Ordinal)..];

    private static string Between(string text, string from, string to)
    {
        int start = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(start >= 0, from + "\n" + text);
        start += from.Length;
        int end = text.IndexOf(to, start, StringComparison.Ordinal);
        Assert.True(end >= 0, to + "\n" + text);
        return text[start..end];
    }

    [GeneratedRegex(@"\n   [^\n]+:全属性x\d+\.\d\d(?=\n)")]
    private static partial Regex ResonanceRow();
}
