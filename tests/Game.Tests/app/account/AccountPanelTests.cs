/*
 * Checks the account panels one by one: which rule refuses an input and with which box, and what
 * is stored and set once the service has answered with result 0. Refusals are read right after the
 * click or within two frames, and the stub must have seen no request. Successes wait for the box,
 * and most then close it before looking at the account, its type and whether Enter was pressed.
 * The start scene's panels report in StartBox, the main scene's BindingPanel in MainBox.
 */
using Engine;
using Testing;

namespace Game.Tests.App.Account;

/// <summary>The panels' rule checks and what each does after a successful answer.</summary>
[Collection(StaticsCollection.Name)]
public class AccountPanelTests : AccountFormFixture
{
    private RegisterPartPanel NewRegister(string account, string password, string repeat)
    {
        var panel = NewPanel<RegisterPartPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.RepeatPasswordInput) = (NewInput(account), NewInput(password), NewInput(repeat));
        return panel;
    }

    /// <summary>
    /// The last value is account, password and repeat after the refusal. A missing account or
    /// password leaves the inputs alone, a differing repeat empties only the repeat, and an account
    /// that breaks the rule empties all three. "playr" has 5 characters and "player_1_player_1_abc"
    /// has 21, both outside the allowed length; the other two hold a space and a letter beyond
    /// ASCII.
    /// </summary>
    [Theory]
    [InlineData("", "secret.9", "secret.9", "k521", "|secret.9|secret.9")]
    [InlineData("player_1", "", "", "k522", "player_1||")]
    [InlineData("player_1", "secret.9", "Secret.9", "k524", "player_1|secret.9|")]
    [InlineData("playr", "secret.9", "secret.9", "k523", "||")]
    [InlineData("player_1_player_1_abc", "secret.9", "secret.9", "k523", "||")]
    [InlineData("player 1", "secret.9", "secret.9", "k523", "||")]
    [InlineData("playerü1", "secret.9", "secret.9", "k523", "||")]
    public void Register_RuleRefusal_ShowsOneBoxEmptiesAsSaid_AndSendsNothing(string account, string password, string repeat, string box, string inputsAfter)
    {
        var panel = NewRegister(account, password, repeat);

        panel.OnRegisterBtnClicked();
        // Two frames more, so a request sent late would be noticed as well.
        Host.RunFrames(2);

        Assert.Equal(box, Shown(StartBox));
        Assert.Equal(inputsAfter, panel.AccountInput!.Value + "|" + panel.PasswordInput!.Value + "|" + panel.RepeatPasswordInput!.Value);
        Assert.Empty(Stub.Requests);
    }

    [Fact]
    public void ChangePassword_DifferingConfirmation_IsRefusedBeforeAnyOtherRule()
    {
        // Account and old password are empty too, so any other box than k524 would mean that
        // another rule was looked at first.
        var panel = NewPanel<ChangePasswordPartPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.NewPWInput, panel.NewPWConfirmInput) = (NewInput(""), NewInput(""), NewInput("better-10"), NewInput("better-11"));

        panel.OnChangePwBtnClicked();

        Assert.Equal("k524", Shown(StartBox));
        Assert.Empty(Stub.Requests);
    }

    [Fact]
    public void Register_Success_StoresTheAccountWithProtectedPassword_ThenEnters()
    {
        Stub.On("/register/tryRegister", 200, """{"result":0}""");
        var panel = NewRegister("player_1", "secret.9", "secret.9");
        panel.EnterPanel("player_1", "secret.9", fromAccountPanel: true);
        // Set after EnterPanel, which is given the account and the password but no repeat.
        panel.RepeatPasswordInput!.Value = "secret.9";

        panel.OnRegisterBtnClicked();
        RunUntil(() => Shown(StartBox) != null);
        // The box has to be closed before the asserts, which expect the panel gone and Enter
        // pressed.
        StartBox.OnCloseBtnClicked();

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Equal("player_1", PlayerPrefs.GetString("Account"));
        string stored = PlayerPrefs.GetString("Password");
        // The stored text is not the password itself, so it is checked for its protection first
        // and then compared through Unprotect.
        Assert.True(CredentialProtection.IsProtected(stored));
        Assert.Equal("secret.9", CredentialProtection.Unprotect(stored));
        Assert.Equal(("player_1", 2, true), (Start.mAccount, Start.mAccountType, Entered));
    }

    [Fact]
    public void StartSceneBinding_Success_ReportsTheBindingAndEnters()
    {
        Stub.On("/register/tryRegisterAndBind", 200, """{"result":0}""");
        var panel = NewPanel<BindingPartPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.RepeatPasswordInput) = (NewInput(), NewInput(), NewInput("secret.9"));
        // Called before the account and password are typed, so whatever it puts into those inputs
        // is replaced.
        panel.EnterPanel();
        panel.AccountInput.Value = "player_1";
        panel.PasswordInput.Value = "secret.9";

        panel.OnBindingBtnClick();
        RunUntil(() => Shown(StartBox) != null);
        StartBox.OnCloseBtnClicked();

        Assert.Equal(("player_1", 2, true), (Start.mAccount, Start.mAccountType, Entered));
    }

    [Fact]
    public void MainSceneBinding_Success_RecordsTheRegisteredAccountInTheMainBox_WithoutEntering()
    {
        Stub.On("/register/tryRegisterAndBind", 200, """{"result":0}""");
        // BindingPanel posts to the same path as the start scene's BindingPartPanel, but its
        // outcome belongs to a running game: the box is MainBox and the type goes to GameMain and
        // the prefs.
        var panel = NewPanel<BindingPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.RepeatPasswordInput) = (NewInput("player_1"), NewInput("secret.9"), NewInput("secret.9"));

        panel.OnBindingBtnClick();
        RunUntil(() => Shown(MainBox) != null);

        Assert.Equal("k526", Shown(MainBox));
        Assert.Null(Shown(StartBox));
        // Read while the box is still open, so the account is recorded without waiting for the
        // player to close it.
        Assert.Equal(2, GameMain.mAccountType);
        Assert.Equal(2, PlayerPrefs.GetInt("AccountType"));
        Assert.Equal("secret.9", CredentialProtection.Unprotect(PlayerPrefs.GetString("Password")));
        // Closing the box is the step that enters in the start scene; here it must leave the start
        // screen untouched.
        MainBox.OnCloseBtnClicked();
        Assert.Equal(("", false), (Start.mAccount, Entered));
    }

    [Fact]
    public void MainSceneBinding_EmptyPassword_ShowsOneBoxInTheMainBox()
    {
        var panel = NewPanel<BindingPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.RepeatPasswordInput) = (NewInput("player_1"), NewInput(""), NewInput(""));

        panel.OnBindingBtnClick();

        // The same k522 as on the register form, but in the main scene's box.
        Assert.Equal("k522", Shown(MainBox));
        Assert.Empty(Stub.Requests);
    }

    [Fact]
    public void ChangePassword_Success_ReportsTheNewPassword()
    {
        Stub.On("/register/resetPwd", 200, """{"result":0}""");
        var panel = NewPanel<ChangePasswordPartPanel>();
        (panel.AccountInput, panel.PasswordInput, panel.NewPWInput, panel.NewPWConfirmInput) = (NewInput("player_1"), NewInput("secret.9"), NewInput("better-10"), NewInput("better-10"));

        panel.OnChangePwBtnClicked();
        RunUntil(() => Shown(StartBox) != null);
        StartBox.OnCloseBtnClicked();

        // The password kept is the new one, "better-10", and not the "secret.9" that was typed as
        // the old one.
        Assert.Equal(("player_1", "better-10"), (Start.mAccount, StoredPassword.Read()));
    }

    [Fact]
    public void AccountPanel_Visitor_ShowsTheVisitorLabelAndPlaceholder_NeverThePassword()
    {
        var panel = NewPanel<AccountPartPanel>();
        (panel.AccountInput, panel.PasswordInput) = (NewInput(), NewInput());
        (panel.btnForAccountType1Root, panel.btnForAccountTypeElseRoot) = (new GameObject("visitor"), new GameObject("else"));

        // Type 1 is the visitor. A real account and password are passed in, so the test would see
        // them if the panel showed them.
        panel.EnterPanel(1, "player_1", "secret.9", false);

        Assert.Equal(("k515", GameDefine.VisitorPasswordPlaceholder), (panel.AccountInput.Value, panel.PasswordInput.Value));
        Assert.Equal((true, false), (panel.btnForAccountType1Root.ActiveSelf, panel.btnForAccountTypeElseRoot.ActiveSelf));
        Assert.Matches("^[0-9]{6}$", GameDefine.VisitorPasswordPlaceholder);
    }

    [Fact]
    public void AccountPanel_Save_StoresWhatWasTyped_WithoutTheRule()
    {
        var panel = NewPanel<AccountPartPanel>();
        (panel.AccountInput, panel.PasswordInput) = (NewInput(), NewInput());
        panel.EnterPanel(2, "player_1", "secret.9", false);
        // A single character, shorter than the "playr" that the register form refuses with k523;
        // this panel takes it and goes on to Enter.
        panel.AccountInput.Value = "x";

        panel.SaveAccountAndLoginBtnClicked();

        Assert.Equal(("x", true), (Start.mAccount, Entered));
    }
}
