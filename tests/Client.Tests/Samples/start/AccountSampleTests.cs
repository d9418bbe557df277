using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The start screen's account forms against the local login service: a registration refused for
/// a short name and a differing repetition, then made and logged in with; on a second run on the
/// same folder, a password change refused for a wrong old password, then made and logged in with.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class AccountSampleTests : StaticStateTest
{
    private const string Register = "<UIRoot/UIStart/RegisterPanel/";
    private const string Change = "<UIRoot/UIStart/ChangePasswordPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-account-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AccountSamples_RegisterAndLogIn_ThenChangeThePasswordAndLogInWithIt()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "account.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        SampleSteps.AssertInOrder(text,
        [
            "> 点击 帐号输入/注册  <UIRoot/UIStart/LoginPanel/LoginBtn>",
            "   帐号登陆\n[#] 输入框: \"请输入帐号\"  <UIRoot/UIStart/AccountPanel/AccountInput>",
            "> 点击 注册  <UIRoot/UIStart/AccountPanel/AccountBtns/RegisterBtn>",
            "输入框: \"再次输入密码\"  " + Register + "RepeatPasswordInput>",
            // A name of three letters breaks the rule: all three inputs are emptied.
            "> 输入 \"abc\" 到  " + Register + "AccountInput>",
            "   提示: 账号密码不符合规则",
            "   = 同上: 注册 [#]–[#]\n",
            // A repetition that differs: only the repetition is emptied.
            "> 输入 \"player_1\" 到  " + Register + "AccountInput>",
            "   提示: 密码不一致",
            "   = 同上: 注册 [#]–[#]，现在:\n",
            "[#] 输入框: \"player_1\"  " + Register + "AccountInput>\n[#] 输入框: \"********\"  " + Register + "PasswordInput>\n",
            "   提示: 注册成功",
            "已登录，点击更换账户  <UIRoot/UIStart/LoginPanel/LoginBtn>",
            // The new account has no character yet: its first login opens the creation panel.
            "[#] 男 已选  <UIRoot/UIStart/CreateCharPanel/MaleBtn>",
            "> 输入 \"新的旅人\" 到  <UIRoot/UIStart/CreateCharPanel/NameInput>",
            "== MainScene",
        ]);
        Assert.Equal(2, GameMain.mAccountType);
        Assert.Equal("新的旅人", GameData.Instance.playerInfo.Name);
        GameState.ResetAll();

        (code, text, errors) = SampleScripts.Run(folder, "password.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        SampleSteps.AssertInOrder(text,
        [
            "[#] 输入框: \"player_1\"  <UIRoot/UIStart/AccountPanel/AccountInput>",
            "> 点击 修改密码  <UIRoot/UIStart/AccountPanel/AccountBtns/ChangePasswordBtn>",
            "输入框: \"请输入新密码\"  " + Change + "NewPWInput>",
            // The service refuses a wrong old password; the form stays for another try.
            "   提示: 帐号或密码错误",
            "> 输入 \"********\" 到  " + Change + "PasswordInput>",
            "   提示: 密码修改成功",
            // The account panel opens again as above with the new password (nine characters), which then logs in.
            "   = 同上: 帐号登陆 [#]–[#]，现在:\n",
            "[#] 输入框: \"*********\"  <UIRoot/UIStart/AccountPanel/PasswordInput>",
            "> 点击 登录  <UIRoot/UIStart/AccountPanel/AccountBtns/LoginBtn>",
            // The stand-in says what it did and that Enter uses the account the forms signed in.
            ClientChannel.LoginStarted,
            "   渠道登录：替身渠道已以游客身份登录；「进入游戏」将以帐号 player_1 进入服务器",
            "> 点击 进入游戏  <UIRoot/UIStart/LoginPanel/EnterBtn>",
            "== MainScene",
        ]);
        // The account made its character the first time: this login enters the game at once.
        Assert.DoesNotContain("CreateCharPanel", text, StringComparison.Ordinal);
        Assert.Equal("新的旅人", GameData.Instance.playerInfo.Name);
        // No password is ever printed, typed or shown.
        foreach (string password in new[] { "secret.9", "secret.8", "wrong.pass", "better-10" })
        {
            Assert.DoesNotContain(password, text + errors, StringComparison.Ordinal);
        }
        Assert.Equal(2, GameMain.mAccountType);
    }
}
