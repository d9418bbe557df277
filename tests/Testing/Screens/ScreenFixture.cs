using Engine;
using Engine.UI;
using SampleData;

namespace Testing.Screens;

/// <summary>
/// Screens built from the game's own layouts on the headless host: the sample tables, a main UI
/// shell (<see cref="UIMainShell"/>) with its screens' container, wait overlay, message box and
/// pop-up manager, and every screen layout registered as the client registers them. A test opens
/// a state (its panel is made from its layout, as in the client), taps by path and reads the screen.
/// Requests stay in the client's send queue unless the test connects, where
/// <see cref="SentRequests.TakeQueued"/> reads them.
/// </summary>
public sealed class ScreenFixture : IDisposable
{
    /// <summary>The path of the container the table panels are put in; a screen's objects are under it.</summary>
    public const string ScreensPath = UIMainShell.ObjectName + "/" + ScreensName;

    private const string ScreensName = "Screens";

    public ScreenFixture(bool tables = true)
        : this(tables, mainScene: false)
    {
    }

    private ScreenFixture(bool tables, bool mainScene)
    {
        Host = new HeadlessHost();
        if (tables)
        {
            SampleTables.Install();
            ConfigInit.LoadAllTables();
        }
        // Every feature open, and the sample tutorials played, so no guide steps in.
        FunctionVersionManager.Instance.FunctionVersion = 99;
        GameData.Instance.playerInfo.GuideList.AddRange([UIMain.FirstTutorialID, 2, UIMain.HangUpTutorialID]);

        ScreenLayouts.RegisterAll();
        if (mainScene)
        {
            MainSceneLayout.Build();
            Shell = UIMain.Instance!;
            Screens = Shell.GameObject.GetChild(0);
            LoadingManager.Instance.mainSceneGO = Shell.GameObject;
            LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
            Host.RunFrame();
            Shell.FadeToUIState(UIState.MainState);
            Host.RunFrame();
            return;
        }
        Shell = UIMainShell.Build(asMainScene: true);
        // Loaded panels go under the shell's first child.
        Screens = new GameObject(ScreensName, Shell.GameObject);
        Shell.AddWaitOverlay(parts: true, hidden: true);
        Shell.AddMessageBox();
        Shell.AddPopUpManager();
        GeneralGetItemPanelLayout.PlaceInMainScene(Shell, Shell.GameObject);
        Shell.theBafflePlatePanel = new GameObject("BafflePlate", Shell.GameObject);
        Shell.theBafflePlatePanel.SetActive(false);
        MainSceneLayout.AddScenePanels(Shell, Screens);
        Shell.theEquipmentInfoPopUp = Place<EquipmentInfoPopUp>(EquipmentInfoPopUpLayout.Path, Shell.GameObject);
        Shell.theRelicDetailPopUp = Place<RelicDetailPopUp>(RelicDetailPopUpLayout.Path, Shell.GameObject);
        Host.RunFrame();
    }

    /// <summary>
    /// The whole main scene as the client builds it (account bar, main screen, navigation bar,
    /// function menu, the scene's screens and pop-ups), in the main state; table panels come from
    /// the same layouts. Tap the bar at "UIMain/NavBar/…", the menu at "UIMain/FunctionMenu/…".
    /// </summary>
    public static ScreenFixture MainScene(bool tables = true) => new(tables, mainScene: true);

    public HeadlessHost Host { get; }

    public UIMain Shell { get; }

    public GameObject Screens { get; }

    public GameData Data => GameData.Instance;

    public C_PlayerInfo Player => GameData.Instance.playerInfo;

    public void Unlock(int functionID) => Data.functionUnlock.AddNewFunctionUnlocked(functionID);

    /// <summary>Enters a state as a tap would (pushing the current one) and returns its panel, made from its layout.</summary>
    public T Open<T>(UIState state)
        where T : Component
    {
        Shell.FadeToUIState(state);
        Host.RunFrame();
        return Panel<T>() ?? throw new InvalidOperationException($"Entering {state} made no {typeof(T).Name}.\n{Screen()}");
    }

    /// <summary>The live panel of a class under the shell, or null.</summary>
    public T? Panel<T>()
        where T : Component =>
        Shell.GameObject.GetComponentsInChildren<T>(includeInactive: true).FirstOrDefault(c => !c.IsDestroyed && !c.GameObject.IsDestroyed);

    /// <summary>A copy of a template (a pop-up or a widget) made from its layout under the shell, as the screens make it.</summary>
    public T Instantiate<T>(string templatePath)
        where T : Component
    {
        GameObject copy = Templates.Instantiate(GameDefine.UIPrefabPath + templatePath, Shell.GameObject)
            ?? throw new InvalidOperationException($"No layout builds '{templatePath}'.");
        return copy.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{templatePath}' has no {typeof(T).Name}.");
    }

    /// <summary>Taps the object at a path (from the scene root, "UIMain/Screens/…") and runs a frame; fails when the tap does not land.</summary>
    public void Tap(string path)
    {
        TapResult result = UIDriver.Tap(path);
        if (result != TapResult.Tapped)
        {
            throw new InvalidOperationException($"Tap on '{path}': {result}.\n{Screen()}");
        }
        Host.RunFrame();
    }

    /// <summary>Taps an object of a screen by its path under the screens' container ("EnchantPanel/Roll/ChangeBtn").</summary>
    public void TapOnScreen(string path) => Tap(ScreensPath + "/" + path);

    /// <summary>The object at a path under the screens' container, inactive ones included.</summary>
    public GameObject? FindOnScreen(string path) => UIDriver.Find(ScreensPath + "/" + path);

    public ScreenText Screen() => ScreenReader.Read();

    public void Dispose() => Host.Dispose();

    private static T Place<T>(string path, GameObject parent)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        return go.GetComponent<T>()!;
    }
}
