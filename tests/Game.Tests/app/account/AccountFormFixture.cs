using Engine;
using Engine.UI;
using Peers;
using Testing;
using Testing.Screens;

namespace Game.Tests.App.Account;

/// <summary>
/// The account forms against the login-service stub: a start screen and a main UI, each with
/// its message box, localised texts "k" + key, a configured signing key and a real prefs folder.
/// </summary>
public abstract class AccountFormFixture : StaticStateTest
{
    protected const string Key = "abcdefghijklmnopqrstuvwxy";

    protected readonly HeadlessHost Host = new();
    protected readonly LoginServiceStub Stub = new();
    private readonly TempFolder folder = new();
    protected readonly UIStart Start;
    protected readonly LoginPartPanel Login;
    protected readonly GeneralPopUpPanel StartBox;
    protected readonly GeneralPopUpPanel MainBox;

    protected AccountFormFixture()
    {
        PersistentData.Root = folder.Path;
        CredentialProtection.KeyFilePath = folder.Combine("credentials.key");
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = Stub.Port;
        AppSettings.FormSignKey = Key;
        foreach (int key in new[] { 3, 515, 521, 522, 523, 524, 525, 526, 531, 532, 860, 861 })
        {
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = "k" + key });
        }
        new GameObject(NetworkSys.GlobalObjectName).AddComponent<NetworkSys>();
        NetworkSys.mPhoneUniqueID = "dev-1";
        StartBox = NewBox("StartBox");
        MainBox = NewBox("MainBox");
        // Inactive, so the screen's own start-up (the server list request) stays off.
        var startScreen = new GameObject("Start");
        startScreen.SetActive(false);
        Start = startScreen.AddComponent<UIStart>();
        Start.popUpPanel = StartBox;
        Login = new GameObject("Login").AddComponent<LoginPartPanel>();
        // Without consent an Enter opens the agreement panel, which shows that it was pressed.
        Login.agreementPanelGo = new GameObject("Agreement");
        Login.agreementPanelGo.SetActive(false);
        Start.loginPartPanel = Login;
        UIStart.instance = Start;
        UIMainShell.Detached().thePopUpPanel = MainBox;
        Host.RunFrame();
    }

    /// <summary>True once the login panel's Enter was pressed.</summary>
    protected bool Entered => Login.agreementPanelGo!.ActiveSelf;

    protected static string? Shown(GeneralPopUpPanel box) => box.GameObject.ActiveSelf ? box.contentLabel!.Text : null;

    protected static T NewPanel<T>()
        where T : UIBasePopUpPanel, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    protected static UIInputField NewInput(string text = "")
    {
        var input = new GameObject("Input").AddComponent<UIInputField>();
        input.Value = text;
        return input;
    }

    /// <summary>Frames of no time until the condition holds; bounded by the wall clock.</summary>
    protected void RunUntil(Func<bool> condition) => Host.PumpUntil(condition, "outcome of the form", dt: 0f);

    public override void Dispose()
    {
        base.Dispose();
        Stub.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private static GeneralPopUpPanel NewBox(string name)
    {
        var go = new GameObject(name);
        var box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = go.AddComponent<UILabel>();
        box.contentLabel = new GameObject(name + "Content", go).AddComponent<UILabel>();
        go.SetActive(false);
        return box;
    }
}
