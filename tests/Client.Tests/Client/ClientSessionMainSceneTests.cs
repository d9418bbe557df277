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
        input.Type("1");
        Frames(4);
        Assert.Contains($"! 点击: 被上层遮住: {HomeBtn}\n> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(2, session.Failures);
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
