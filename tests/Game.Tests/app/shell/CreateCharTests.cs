/*
 * Drives UIStart's name checks and the create-character panel without a server. ReceiveCreateChar
 * either shows a refusal in the shared pop-up box or raises the black screen and sends the name;
 * ReceiveCreateCharError undoes that screen when the server refuses. The constructor joins box,
 * panel and start screen by hand and publishes the latter as UIStart.instance.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.App.Shell;

/// <summary>The create-character panel and the name rules of the start screen.</summary>
public sealed class CreateCharTests : ShellTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so the box exists before NewMain is
    /// called.
    /// </summary>
    private readonly GeneralPopUpPanel box = NewBox();
    private readonly CreateCharPanel panel;
    private readonly UIStart start;

    public CreateCharTests()
    {
        NewMain();
        var go = new GameObject("CreateCharPanel");
        panel = go.AddComponent<CreateCharPanel>();
        panel.NameInput = new GameObject("NameInput", go).AddComponent<UIInputField>();
        start = new UIStart { popUpPanel = box, createCharPanel = panel };
        UIStart.instance = start;
    }

    /// <summary>
    /// Length is counted in UTF-16 units and checked first: seven letters and an emoji make 7 + 2 =
    /// 9 units and get the length text, while "a" and an emoji make 3, pass, and fail on the
    /// character instead.
    /// </summary>
    [Theory]
    [InlineData("a", "提示", "玩家名长度限制在3-7个字")]
    [InlineData("abcdefghi", "提示", "玩家名长度限制在3-7个字")]
    [InlineData("abcdefg\U0001F600", "提示", "玩家名长度限制在3-7个字")]
    [InlineData("a\U0001F600", "错误", "输入信息中包含无法识别内容请重新输入")]
    [InlineData("idiot", "错误", "您的名字存在敏感字，请重新输入")]
    public void RefusedName_ShowsItsBox_AndSendsNothing(string name, string title, string content)
    {
        start.ReceiveCreateChar(name, true);

        Assert.Equal((title, content), (box.titleLabel!.Text, box.contentLabel!.Text));
        Assert.False(LoadingManager.Instance.inBlackScreen);
    }

    [Theory]
    [InlineData("ab")]
    [InlineData("abcdefgh")]
    public void NameOfTwoToEightUnits_IsSent_BehindTheBlackScreen(string name)
    {
        // Set beforehand so that the final assertion can only hold if sending clears it.
        GameMain.instance.mCreatingCharacter = true;

        start.ReceiveCreateChar(name, false);

        Assert.False(box.GameObject.ActiveSelf);
        Assert.True(LoadingManager.Instance.inBlackScreen);
        // From the send on the login's answer is waited for again.
        Assert.False(GameMain.instance.mCreatingCharacter);
    }

    [Fact]
    public void FilteredName_IsReplacedByARandomOne()
    {
        panel.Init();
        panel.NameInput!.Replace("idiot");

        start.ReceiveCreateChar("idiot", true);

        Assert.NotEqual("idiot", panel.NameInput.Value);
        // The replacement must go into both the field and mCurName, since
        // SexChange_KeepsATypedName_AndReplacesAGeneratedOne relies on the two agreeing for a
        // generated name.
        Assert.Equal(panel.mCurName, panel.NameInput.Value);
    }

    [Fact]
    public void SexChange_KeepsATypedName_AndReplacesAGeneratedOne()
    {
        panel.Init();
        Assert.True(panel.mIsSelectedMale);
        Assert.Equal(panel.mCurName, panel.NameInput!.Value);

        panel.OnFemaleBtnClick();
        Assert.Equal(panel.mCurName, panel.NameInput.Value);
        panel.NameInput.Replace("Typed");
        panel.OnMaleBtnClick();

        Assert.Equal("Typed", panel.NameInput.Value);
    }

    [Theory]
    [InlineData(-2, "钻石不足")]
    [InlineData(0, "玩家名重复")]
    public void Refusal_ShowsTheTextOfTheAbsoluteCode_AndLiftsTheBlackScreen(int code, string text)
    {
        // Raised by hand because nothing was sent here; otherwise the last assertion would hold
        // without the handler doing anything.
        LoadingManager.Instance.ManualShowBlackScreen();

        start.ReceiveCreateCharError(code);

        Assert.Equal(("提示", text), (box.titleLabel!.Text, box.contentLabel!.Text));
        Assert.False(LoadingManager.Instance.inBlackScreen);
    }
}
