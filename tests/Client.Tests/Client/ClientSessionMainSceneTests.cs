using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>A person's numbers and refusals on the main scene the client builds.</summary>
[Collection(StaticsCollection.Name)]
public sealed partial class ClientSessionMainSceneTests : StaticStateTest
{
    private const string StageBtn = "UIMain/Screens/MainScreen/Buttons/StageBtn";
    private const string HomeBtn = "UIMain/NavBar/HomeBtn";
    private const string HeroBtn = "UIMain/NavBar/HeroBtn";
    private const string BoxClose = "UIMain/PopUpPanel/OneButton/CloseBtn";

    private readonly ScreenFixture scene;
    private readonly StringWriter output = new();
    private readonly TypedLines input = new();
    private readonly ClientSession session;

    // Built after the base has reset the statics, which a field initialiser would precede.
    public ClientSessionMainSceneTests()
    {
        scene = ScreenFixture.MainScene();
        session = new ClientSession(input, output, frameLimit: null);
    }

    public override void Dispose()
    {
        scene.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANumberTypedAfterTheScreenChangedBeneathIt_TapsWhatItNamed_AndTheHiddenEntrysNumberIsRefusedByName()
    {
        Frames(2);
        var stage = NumberOf(StageBtn);
        var home = NumberOf(HomeBtn);

        // The first button of the screen hides, as the battle's tap area does with each monster:
        // every number printed after it keeps its meaning.
        UIDriver.Find(StageBtn)!.SetActive(false);
        Frames(2);
        input.Type(stage);
        input.Type(home);
        Frames(4);

        Assert.Contains($"! 点击: {stage}（前往关卡）已不在画面上，未执行\n> 点击 主页  <{HomeBtn}>\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, session.Failures);
    }

    [Fact]
    public void ATapOnAGreyOrCoveredButton_IsRefusedAtOnce_AndTheGoodTapAfterItLands()
    {
        UIDriver.Find("UIMain/NavBar/HeroBtn")!.GetComponent<UIButton>()!.IsEnabled = false;
        Frames(2);
        var home = NumberOf(HomeBtn);

        input.Type("UIMain/NavBar/HeroBtn");
        input.Type(home);
        Frames(4);
        Assert.Contains($"! 点击: 已置灰: UIMain/NavBar/HeroBtn\n> 点击 主页  <{HomeBtn}>\n", output.ToString(), StringComparison.Ordinal);

        // A message box covers the navigation: a tap beneath it is refused, the box's own button lands.
        scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
        Frames(2);
        input.Type(HomeBtn);
        input.Type(NumberOf(BoxClose));
        Frames(4);
        Assert.Contains($"! 点击: 被上层遮住: {HomeBtn}\n> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(2, session.Failures);
    }

    [Fact]
    public void ALimitGiftRowTakingAnotherPack_DealsItsBuyButtonANewNumber_SoANumberReadBeforeIsRefused_WhileAFigureKeepsIt()
    {
        const string Row0Buy = "UIMain/Screens/LimitGiftPanel/Packs/Rows/Row0/BuyBtn";
        const string Row1Reward = "UIMain/Screens/LimitGiftPanel/Packs/Rows/Row1/Rewards/Reward0";
        scene.Shell.OnGiftClick(3);
        GiftList(Pack(1, rmb: 0, userCnt: 0), Pack(2, rmb: 12, userCnt: 0));
        Frames(2);
        var free = NumberOf(Row0Buy);
        var paidReward = NumberOf(Row1Reward);
        Assert.Contains($"[{free}] 免费  <{Row0Buy}>", output.ToString(), StringComparison.Ordinal);

        // Only a figure of the row changes: its items keep their numbers.
        GiftList(Pack(1, rmb: 0, userCnt: 0), Pack(2, rmb: 12, userCnt: 0, gems: 20));
        Frames(6 * 30);
        Assert.Equal(paidReward, NumberOf(Row1Reward));
        Assert.Contains($"[{paidReward}] 钻石 20  <{Row1Reward}>", output.ToString(), StringComparison.Ordinal);

        // The free pack is claimed and goes last, and the paid one takes its row. The free pack's
        // number, read off the print before, names nothing now; the row's button is told with its new one.
        input.Type(free);
        GiftList(Pack(1, rmb: 0, userCnt: 1), Pack(2, rmb: 12, userCnt: 0, gems: 20));
        Frames(3);
        var paid = NumberOf(Row0Buy);

        Assert.NotEqual(free, paid);
        Assert.Contains($"! 点击: {free}（免费）已不在画面上，未执行", output.ToString(), StringComparison.Ordinal);
        Assert.Contains($"~ [{paid}] 12元  <{Row0Buy}>", output.ToString(), StringComparison.Ordinal);
        input.Type(paid);
        Frames(3);
        Assert.Contains($"> 点击 12元  <{Row0Buy}>", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void TheHangUpScreenOpenedBeneathABox_TakesNumbersNotPrintedBefore_WhileTheBarsKeepTheirs()
    {
        Frames(2);
        var stage = NumberOf(StageBtn);
        var home = NumberOf(HomeBtn);
        scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
        Frames(2);
        var close = NumberOf(BoxClose);
        // The hang-up reward screen opens after its time in the main state, beneath the box.
        scene.Open<OnHooKPanel>(UIState.OnHookState);
        Frames(2);
        var printed = AllNumbers(output.ToString());
        Assert.DoesNotContain(int.Parse(close, CultureInfo.InvariantCulture), AllNumbers(output.ToString()[..output.ToString().IndexOf("确定购买?", StringComparison.Ordinal)]));

        input.Type(close);
        Frames(30);
        var shown = output.ToString()[output.ToString().LastIndexOf("> 点击 确定", StringComparison.Ordinal)..];
        var hangUp = AllNumbers(shown, "UIMain/Screens/OnHookPanel/");
        Assert.NotEmpty(hangUp);
        Assert.Empty(hangUp.Intersect(printed));
        Assert.Equal(home, NumberOf(HomeBtn));
        // A number read on the main screen a moment before names what it named, gone now.
        input.Type(stage);
        Frames(3);
        Assert.Contains($"! 点击: {stage}（前往关卡）已不在画面上，未执行", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, session.Failures);
    }

    [Theory]
    [InlineData("grey", "已置灰")]
    [InlineData("hidden", "已不在画面上")]
    [InlineData("covered", "被上层遮住")]
    public void ANumberWhoseButtonNoLongerTakesTaps_IsRefusedSayingWhy(string change, string refusal)
    {
        Frames(2);
        var hero = NumberOf(HeroBtn);
        var button = UIDriver.Find(HeroBtn)!;
        switch (change)
        {
            case "grey":
                button.GetComponent<UIButton>()!.IsEnabled = false;
                break;
            case "hidden":
                button.SetActive(false);
                break;
            default:
                scene.Shell.PopUpSingelBtnMessageBox("提示", "确定购买?");
                break;
        }
        Frames(2);
        input.Type(hero);
        Frames(2);

        Assert.Matches($@"! 点击: {hero}（主角[^）]*）{refusal}，未执行\n", output.ToString());
        Assert.Equal(1, session.Failures);
    }

    /// <summary>Every number printed in <paramref name="text"/>, or only those of buttons under <paramref name="under"/>.</summary>
    private static List<int> AllNumbers(string text, string under = "") =>
        [.. Numbered().Matches(text).Where(m => m.Groups[2].Value.StartsWith(under, StringComparison.Ordinal)).Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))];

    private static morvik.Gift2InfoProto Pack(int id, int rmb, int userCnt, int gems = 10)
    {
        var reward = new morvik.RewardProto();
        reward.items.Add(new morvik.RewardItemProto { type = (int)REWARD_ITEM_TYPE.Crystal, id = 9, num = gems, dNum = gems });
        return new() { type = 3, id = id, subType = 1, rmb = rmb, userCnt = userCnt, limitCnt = rmb == 0 ? 1 : 3, state = 1, leftTime = 600, name = rmb == 0 ? "免费礼包" : "超值礼包", tag = "限时", reward = reward };
    }

    private void GiftList(params morvik.Gift2InfoProto[] packs)
    {
        var list = new morvik.Gift2ListProto();
        list.info.AddRange(packs);
        NetReceiverHandler.instance.Handle_GiftInfoList(list);
    }

    /// <summary>The number the screen printed for the button at <paramref name="path"/>.</summary>
    private string NumberOf(string path)
    {
        var found = Numbered().Matches(output.ToString()).LastOrDefault(m => m.Groups[2].Value == path);
        Assert.True(found is not null, path + " was not printed with a number:\n" + output);
        return found.Groups[1].Value;
    }

    [GeneratedRegex(@"\[(\d+)\] [^\n]*?<([^>]+)>")]
    private static partial Regex Numbered();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            scene.Host.RunFrame();
            session.AfterFrame();
        }
    }
}
