using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The start screen's own buttons: the consent panel's cancel and confirm, the legal links opening
/// their pages in the system browser, the age notice, and the server picker, over the server button,
/// with its one row however often it opens.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class StartSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-start-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void StartSample_OpensTheLegalPagesAndTheServerPicker_AndEntersOnceConsentIsGiven()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "start.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        const string Toggle = " 用户协议 隐私政策  <UIRoot/UIStart/LoginPanel/AgreeToggle>";
        SampleSteps.AssertInOrder(text,
        [
            // Enter without consent opens the consent panel, whose cancel leaves the toggle off.
            "> 点击 进入游戏  <UIRoot/UIStart/LoginPanel/EnterBtn>",
            "确定  <UIRoot/UIStart/LoginPanel/AgreementPanel/ConfirmBtn>",
            "> 点击 取消  <UIRoot/UIStart/LoginPanel/AgreementPanel/CancelBtn>",
            // The login panel reads as before the box, the toggle off: one line.
            "   = 同上: 本地服务器 新服… [#]–[#]\n> 点击 用户协议",
            // Each link opens its own page, one after another, outside the game.
            "> 点击 用户协议  <UIRoot/UIStart/LoginPanel/AgreementBtn>\n* 已在浏览器打开: 用户协议  " + GameDefine.USER_AGREEMENT_URL + "\n",
            "> 点击 隐私政策  <UIRoot/UIStart/LoginPanel/PrivacyBtn>\n* 已在浏览器打开: 隐私政策  " + GameDefine.PRIVACY_POLICY_URL + "\n",
            "> 点击 备案  <UIRoot/UIStart/LoginPanel/FilingBtn>\n* 已在浏览器打开: 备案  " + GameDefine.FILING_REGISTRY_URL + "\n",
            "适龄提示：本游戏适合16周岁及以上的用户。",
            "> 点击 确定  <UIRoot/UIStart/LoginPanel/AgePanel/CloseBtn>",
            // The picker covers the server button, lists the local server once, and once again after
            // closing and opening, its status mark read as the word for new, the status the local
            // login service sends; its row closes the picker.
            "\n   (遮住: UIRoot/Title, UIRoot/UIStart/LoginPanel)\n[#] 本地服务器 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>",
            "> 点击 取消  <UIRoot/UIStart/ServerPanel/CloseBtn>",
            "> 点击 本地服务器 新服  <UIRoot/UIStart/LoginPanel/ServerBtn>",
            "本地服务器 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>",
            "> 点击 本地服务器 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>",
            // Consent confirmed from the panel turns the toggle on; Enter then logs in.
            "> 点击 确定  <UIRoot/UIStart/LoginPanel/AgreementPanel/ConfirmBtn>",
            "(x)" + Toggle,
            ClientChannel.LoginStarted,
            "「进入游戏」将以游客帐号进入服务器",
            "== MainScene",
        ]);
        Assert.DoesNotContain("ServerItem[1]", text, StringComparison.Ordinal);
        // The picker is closed and built anew at each opening: no row stays behind.
        string afterPick = text[text.IndexOf("> 点击 本地服务器 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>", StringComparison.Ordinal)..];
        Assert.DoesNotContain("<UIRoot/UIStart/ServerPanel/", afterPick[afterPick.IndexOf('\n')..], StringComparison.Ordinal);
        Assert.Equal(1, Engine.PlayerPrefs.GetInt("IsAgreePrivacy", 0));
    }
}
