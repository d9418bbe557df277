using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;
using SampleData;

namespace Game.Tests.UI.Shell;

/// <summary>
/// A main UI object on the headless host: the shell with a panel holder as its first child,
/// the main screen's widgets and marks, a wait overlay, and templates for some table panels.
/// Each panel shows a label with its class name, so the screen reader tells which is up.
/// </summary>
internal sealed class ShellFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly GameObject Root;
    public readonly GameObject PanelHolder;
    public readonly UIMain Shell;

    public ShellFixture()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        FunctionVersionManager.Instance.FunctionVersion = 99;
        // The account has played the sample tutorials, so the shell's own start-up paths run.
        GameData.Instance.playerInfo.GuideList.AddRange([UIMain.FirstTutorialID, 2, UIMain.HangUpTutorialID]);

        Shell = UIMainShell.Build();
        Root = Shell.GameObject;
        PanelHolder = new GameObject("Panels", Root);
        // As the scene loader records the main scene after its load; the wait overlay goes by it.
        LoadingManager.Instance.mainSceneGO = Root;
        Shell.theMiscInfoPanel = Labelled("MiscInfo", Root, "main screen");
        Shell.uiStateNameLabel = new GameObject("StateName", Root).AddComponent<UILabel>();
        Shell.theBafflePlatePanel = Hidden(new GameObject("Baffle", Root));
        Shell.topAccountHeadGO = new GameObject("AccountHead", Root);
        Shell.accountBack_Big = new GameObject("FrameBig", Root).AddComponent<UISprite>();
        Shell.accountBack_Small = new GameObject("FrameSmall", Root).AddComponent<UISprite>();
        Shell.theRetinueListPanel = Hidden(Labelled("RetinueList", Root, nameof(RetinueListPanel))).AddComponent<RetinueListPanel>();
        Shell.AddPopUpManager();
        Shell.waitingServerPanel = BuildWaitOverlay();
        foreach (string row in new[] { "SmallPanel/LeadingPanel", "SmallPanel/EquipmentListPanel", "SmallPanel/ArenaPanel",
            "SmallPanel/LevelSelectPanel", "SmallPanel/EquipmentDetailPanel", "SmallPanel/DailyTaskListPanel",
            "SmallPanel/OverServerPanel", "SmallPanel/FriendInfoPanelForRetinue" })
        {
            RegisterPanelTemplate(row);
        }
        Shell.theOnHookPanel = Hidden(Labelled("OnHook", Root, nameof(OnHooKPanel))).AddComponent<OnHooKPanel>();
        Host.RunFrame();
    }

    public GameData Data => GameData.Instance;

    public void Unlock(int functionID) => Data.functionUnlock.AddNewFunctionUnlocked(functionID);

    public ScreenText Screen() => ScreenReader.Read();

    /// <summary>Registers the template of a panel-table row whose root carries the loaded-panel marker.</summary>
    public void RegisterPanelTemplate(string prefabPath)
    {
        UIMain.UIMainPanelHelper row = Shell.uiMainPanelHelperList.First(r => r.prefabPath == prefabPath);
        Templates.Register(GameDefine.UIPrefabPath + prefabPath, () =>
        {
            var root = new GameObject(row.typeName + "Root");
            var panel = Labelled(row.typeName, root, row.typeName);
            AddComponentOfType(panel, PanelType(row.typeName));
            root.AddComponent<UIMainLoadedPanel>().targetPanel = panel;
            return root;
        });
    }

    /// <summary>Live copies of a panel class under the shell.</summary>
    public int LivePanels<T>()
        where T : Component => Root.GetComponentsInChildren<T>(includeInactive: true).Count(c => !c.IsDestroyed && !c.GameObject.IsDestroyed);

    public void Dispose() => Host.Dispose();

    private static Type PanelType(string typeName) =>
        typeof(UIMain).Assembly.GetType(typeName) ?? throw new InvalidOperationException("No panel class " + typeName);

    private static void AddComponentOfType(GameObject go, Type type) =>
        typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!.MakeGenericMethod(type).Invoke(go, null);

    private WaitingServerPanel BuildWaitOverlay()
    {
        var go = Hidden(new GameObject("WaitOverlay", Root));
        var overlay = go.AddComponent<WaitingServerPanel>();
        overlay.solidWaitingServerPanel = Hidden(Labelled("Solid", go, "waiting for the server"));
        overlay.simpleInputBreaker = Hidden(new GameObject("Breaker", go));
        overlay.WaitIcon = Hidden(Labelled("Spinner", go, "spinner"));
        return overlay;
    }

    private static GameObject Labelled(string name, GameObject parent, string text)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UILabel>().Text = text;
        return go;
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
