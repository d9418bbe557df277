using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The new player's welcome: the reward pop-up with its items and their amounts, the claim, the first
/// tutorial played to its end by taps, and the marquee's announcement on the main screen; and the
/// veteran's choose-one gift opened from the bag.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class WelcomeSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-welcome-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private static string Item(int id) => ItemConfigManager.GetItemConfig(id).name;

    [Fact]
    public void WelcomeSample_ClaimsTheReward_ThenPlaysTheFirstTutorial_AndTheMarqueeShowsTheAnnouncement()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "welcome.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The offer: one cell per item with its amount, over the main screen, then the get button.
        (int keys, int potions) = (OnlineRewardReplies.Welcome[0].Count, OnlineRewardReplies.Welcome[1].Count);
        int offer = SampleSteps.IndexOf(text, $"[#] {Item(6)} {keys}  <UIMain/OnlineRewardPanel/Grid1/Cell>\n[#] {Item(7)} {potions}  <UIMain/OnlineRewardPanel/Grid1/Cell[1]>\n[#] ");
        Assert.True(offer > 0, text);
        Assert.DoesNotContain("<UIMain/OnlineRewardPanel/Grid1/Cell[2]>", text, StringComparison.Ordinal);
        // A key's tip lies over the pop-up: the pop-up is one covered layer, the tip's close takes the taps.
        int tip = text.IndexOf($"> 点击 {Item(6)} {keys}  <UIMain/OnlineRewardPanel/Grid1/Cell>\n", offer, StringComparison.Ordinal);
        string tipScreen = text[tip..text.IndexOf("> 点击", tip + 1, StringComparison.Ordinal)];
        Assert.Matches(@"\n   \(遮住: [^\n]*UIMain/OnlineRewardPanel[,)]", tipScreen);
        Assert.Contains("] " + LSCManager.GetLS(LSInfo.返回) + "  <UIMain/TipsPanel/Detail/CloseBtn>\n", tipScreen, StringComparison.Ordinal);
        Assert.DoesNotContain("  <UIMain/OnlineRewardPanel/GetBtn>", tipScreen, StringComparison.Ordinal);
        // Only after the claim does the tutorial take taps: the story, then the three guides, each over its control.
        int claim = text.IndexOf("> 点击 " + LSCManager.GetLS(LSInfo.获得) + "  <UIMain/OnlineRewardPanel/GetBtn>", StringComparison.Ordinal);
        int story = text.IndexOf("> 点击 向导 ", StringComparison.Ordinal);
        Assert.InRange(claim, offer, story);
        SampleSteps.AssertShows("[#] " + LSCManager.GetLS(LSInfo.前往关卡) + "  <UIMain/Tutorial/GuideRoot/Guide_1>", text);
        Assert.Contains("<UIMain/Tutorial/GuideRoot/Guide_3>", text, StringComparison.Ordinal);
        Assert.False(TutorialManager.Instance.InTutorial);
        Assert.Contains(SampleTables.OpeningTutorial, GameData.Instance.playerInfo.GuideList);
        // Back home: the marquee's line, and the bag's new items.
        int home = text.LastIndexOf("<UIMain/Screens/MainScreen/Buttons/OnHookBtn>", StringComparison.Ordinal);
        Assert.Contains("\n   " + LoginData.AnnouncementText + "\n", text[home..], StringComparison.Ordinal);
        Assert.Contains($"6 / {Item(6)} x{keys}  <UIMain/Screens/PackagePanel/List/Rows/", text[home..], StringComparison.Ordinal);
        Assert.Equal(potions, GameData.Instance.playerInfo.GetItemNum(7));
    }

    [Fact]
    public void ReturnSample_OnTheWelcomedFolder_PlaysOnWithTheKeptPlayer()
    {
        Assert.Equal(0, SampleScripts.Run(folder, "welcome.txt", speed: 20).Code);
        GameState.ResetAll();

        (int code, string text, string errors) = SampleScripts.Run(folder, "return.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Neither the welcome nor the first tutorial again: the server kept that both are done.
        Assert.DoesNotContain("<UIMain/OnlineRewardPanel/GetBtn>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Tutorial/Dialog>", text, StringComparison.Ordinal);
        (int keys, int potions) = (OnlineRewardReplies.Welcome[0].Count, OnlineRewardReplies.Welcome[1].Count);
        Assert.Contains($"6 / {Item(6)} x{keys}  <UIMain/Screens/PackagePanel/List/Rows/", text, StringComparison.Ordinal);
        Assert.Equal(potions, GameData.Instance.playerInfo.GetItemNum(7));
    }

    [Fact]
    public void GiftChoiceSample_TheVeteranChoosesTheSecondItem_AndTheServerGivesIt()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "giftchoice.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        string confirm = LSCManager.GetLS(LSInfo.确定);
        // Opened: the gift's name, the count of its choices, and the confirm shown disabled until a choice is made.
        int open = text.IndexOf("\n   " + SampleTables.ChooseOneGiftName + "\n   " + string.Format(System.Globalization.CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.请选择以下_个道具中的一个), 3) + "\n", StringComparison.Ordinal);
        Assert.True(open > 0, text);
        Assert.Contains($"[–] {confirm}  <UIMain/SelectItemGiftPanel/ConfirmBtnGray>", text[open..], StringComparison.Ordinal);
        int chosen = text.IndexOf($"] {Item(50004)} 20 {LSCManager.GetLS(LSInfo.已选择物品)}  <UIMain/SelectItemGiftPanel/Choices/Rows/Choice1>", StringComparison.Ordinal);
        Assert.True(chosen > open, text);
        Assert.Contains($"{confirm}  <UIMain/SelectItemGiftPanel/ConfirmBtn>", text[chosen..], StringComparison.Ordinal);
        // The server's answer: the gift gone, the books given, the pop-up closed.
        Assert.Equal((0, 50), (GameData.Instance.playerInfo.GetItemNum(SampleTables.ChooseOneGiftID), GameData.Instance.playerInfo.GetItemNum(50004)));
        Assert.False(UIMain.Instance!.theSelectItemGiftPanel!.GameObject.ActiveSelf);
        Assert.DoesNotContain(SampleTables.ChooseOneGiftName + " x1", text[text.LastIndexOf("== ", StringComparison.Ordinal)..], StringComparison.Ordinal);
    }
}
