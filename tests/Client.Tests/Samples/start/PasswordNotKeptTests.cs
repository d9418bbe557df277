using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The password screen when the disk cannot keep the change: the local login service refuses it
/// and the screen says the change failed; the old password stays, so after a restart the
/// password sample changes it from the old one as ever.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PasswordNotKeptTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-password-notkept-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PasswordChange_TheDiskCannotKeep_ShowsItFailed_AndTheOldPasswordChangesAfterARestart()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "account.txt", speed: 20);
        Assert.True(code == 0, text + errors);
        GameState.ResetAll();
        // As on a full disk: no new file can be made beside the accounts, so none replaces them.
        string blocked = Path.Combine(folder, Peers.LocalServer.AccountsFileName + Engine.AtomicFile.TempSuffix);
        Directory.CreateDirectory(blocked);
        string script = Path.Combine(folder, "change.txt");
        File.WriteAllLines(script,
        [
            "waitfor 本地服务器",
            "tap UIRoot/UIStart/LoginPanel/LoginBtn",
            "tap UIRoot/UIStart/AccountPanel/AccountBtns/ChangePasswordBtn",
            "type UIRoot/UIStart/ChangePasswordPanel/AccountInput player_1",
            "type UIRoot/UIStart/ChangePasswordPanel/PasswordInput secret.9",
            "type UIRoot/UIStart/ChangePasswordPanel/NewPWInput better-10",
            "type UIRoot/UIStart/ChangePasswordPanel/NewPWConfirmInput better-10",
            "tap UIRoot/UIStart/ChangePasswordPanel/ChangeBtn",
            "waitfor 密码修改失败",
            "tap UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn",
        ]);

        (code, text, errors) = SampleScripts.Run(folder, script, speed: 20);

        Assert.True(code == 0, text + errors);
        SampleSteps.AssertInOrder(text, ["> 点击 确定  <UIRoot/UIStart/ChangePasswordPanel/ChangeBtn>", "   提示: 密码修改失败"]);
        Assert.DoesNotContain("密码修改成功", text, StringComparison.Ordinal);
        // The form stays open for another try, whole or as printed above.
        Assert.Matches(@"<UIRoot/UIStart/ChangePasswordPanel/ChangeBtn>|= 同上: 修改密码 \[\d+\]–\[\d+\]", text[text.LastIndexOf("密码修改失败", StringComparison.Ordinal)..]);
        GameState.ResetAll();
        Directory.Delete(blocked);

        (code, text, errors) = SampleScripts.Run(folder, "password.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleSteps.AssertInOrder(text, ["   提示: 帐号或密码错误", "   提示: 密码修改成功", "== MainScene"]);
    }
}
