/*
 * Drives the main scene through one account binding: a tap on a diamond row raises a confirm
 * popup, confirming it opens the form, and submitting the form sends a request to a stubbed login
 * service. The test then checks the signed request, the popup text, the static account type and
 * the saved preferences. Host, port, sign key and data root are all statics, and they are set
 * before the recharge screen opens.
 */
using Engine;
using Engine.UI;
using Peers;
using Testing;
using Testing.Screens;

namespace Game.Tests.App.Account;

/// <summary>
/// The main scene's binding form, reached as a person reaches it: a visitor on the store channel
/// buying diamonds on the recharge screen is offered the binding first.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class BindingPanelScreenTests : StaticStateTest
{
    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private const string Panel = "UIMain/BindingPanel/";

    private readonly TempFolder folder = new();
    private readonly LoginServiceStub stub = new();

    public override void Dispose()
    {
        // The base goes first, while the port and folder that the statics point at still exist.
        base.Dispose();
        stub.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Visitor_BindsFromTheRechargeScreen_InTheMainUIsBox_AndTheAccountIsKeptForTheNextStart()
    {
        using var f = ScreenFixture.MainScene();
        PersistentData.Root = folder.Path;
        CredentialProtection.KeyFilePath = folder.Combine("credentials.key");
        (GameDefine.HOST, GameDefine.PORT) = ("127.0.0.1", stub.Port);
        AppSettings.FormSignKey = Key;
        stub.On(LoginServiceAccounts.BindingPath, 200, """{"result":0,"error":""}""");
        (GameDefine.THIRD_PARTY_ID, GameMain.mAccountType) = (100, 1);
        f.Shell.FadeToUIState(UIState.RechargeState);
        f.Host.RunFrames(2);
        GameObject row = f.Shell.theRechargePanel!.theRechargeVIPItemRoot!.rechargeVIPItemList[0];

        f.Tap(UIPath.Of(row) + "/BuyBtn");
        f.Host.RunFrames(2);
        f.Tap("UIMain/PopUpPanel/TwoButton/ConfirmBtn");
        f.Host.RunFrames(2);

        string form = f.Screen().ToString();
        Assert.Contains("input: \"请输入帐号\"  <" + Panel + "AccountInput>", form, StringComparison.Ordinal);
        // The form covers the recharge screen: its rows take no taps while it is up.
        Assert.NotEqual(TapResult.Tapped, UIDriver.Tap(UIPath.Of(row) + "/BuyBtn"));
        Assert.Equal(TapResult.Tapped, UIDriver.Type(Panel + "AccountInput", "player_1"));
        Assert.Equal(TapResult.Tapped, UIDriver.Type(Panel + "PasswordInput", "secret.9"));
        Assert.Equal(TapResult.Tapped, UIDriver.Type(Panel + "RepeatPasswordInput", "secret.9"));
        f.Tap(Panel + "BindBtn");
        // The answer comes back over a socket, so the test waits for the popup itself and not for
        // a fixed number of frames.
        f.Host.PumpUntil(() => f.Shell.thePopUpPanel!.GameObject.ActiveSelf, "the binding's answer", dt: 0f);

        StubRequest sent = stub.WaitForRequest(LoginServiceAccounts.BindingPath);
        Assert.Equal("player_1", sent.Field("uid"));
        // The hash covers uid, password, mcode and key in exactly this order. The mcode is read
        // back from the request because the test does not choose it.
        Assert.Equal(AccountForm.GetMd5Str("uid=player_1&password=secret.9&mcode=" + sent.Field("mcode") + "&key=" + Key), sent.Field("sign"));
        Assert.Equal(LSCManager.GetLS(LSInfo.绑定成功), f.Shell.thePopUpPanel!.contentLabel!.Text);
        Assert.Equal(2, GameMain.mAccountType);
        // Both fallback values differ from the expected ones, so a preference that was never
        // written fails here.
        Assert.Equal(("player_1", 2), (PlayerPrefs.GetString(AccountForm.AccountPref, ""), PlayerPrefs.GetInt(AccountForm.AccountTypePref, 0)));
        f.Tap("UIMain/PopUpPanel/OneButton/CloseBtn");
        f.Host.RunFrames(2);
        Assert.DoesNotContain("<" + Panel, f.Screen().ToString(), StringComparison.Ordinal);
    }
}
