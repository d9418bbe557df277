using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The content of "MainScene" as objects and components: the main UI object "UIMain" with its
/// account bar, the main screen's own widgets and buttons, the hang-up reward screen, the
/// small-stage detail pop-up, the message box, the wait overlay and the baffle plate.
/// Registered by the program that hosts the client; the loader finds "UIMain" after the load
/// and runs its start-up. The table panels are not part of the scene: the shell makes them
/// from their templates on first use. The object is kept across scene loads until the return
/// to the title. The real art replaces the look, not these wirings.
/// </summary>
public static partial class MainSceneLayout
{
    public const string SceneName = "MainScene";

    /// <summary>The main UI object's name, which the loader looks for after the load.</summary>
    public const string RootName = "UIMain";

    // Drawing depths: the screens, then the pop-ups over them, then the input-blocking layers. The
    // fixed pop-ups lie just below the band the pop-up manager deals out from its first depth, so a
    // tip or box one of them opens lies on top of it.
    private const int PopUpDepth = PopUpManager.FirstDepth - 1;
    private const int OverlayDepth = 200;

    /// <summary>
    /// The message box's depth in the main scene: above every pop-up its screens open (the
    /// highest lie at 120, the pop-up manager's band ends below that), so a question asked over a
    /// pop-up takes the taps meant for it, and below the tutorial's guides and the input blockers.
    /// </summary>
    public const int MessageBoxOverPopUpsDepth = 140;
    private const int NavigationDepth = 50;
    private const int TutorialDepth = 150;

    public static void Register() => SceneRegistry.Register(SceneName, Build);

    public static void Build()
    {
        // The main UI object lives as long as the client is in the game: a battle only hides it,
        // and the loader shows the kept one again, state and back stack as they were.
        if (UIMain.Instance is { IsDestroyed: false })
        {
            return;
        }
        var root = new GameObject(RootName);
        GameObject.DontDestroyOnLoad(root);
        // The shell takes its scene references before it wakes with the scene.
        root.SetActive(false);
        root.AddComponent<UIPanel>();
        root.AddComponent<UIRoot>();
        UIMain main = root.AddComponent<UIMain>();
        // Loaded panels go under the first child, so it is the screens' container.
        var screens = new GameObject("Screens", root);
        main.topBottomAnchorStorageForUIMainLoadedPanel = new GameObject("Anchors", root);
        BuildAccountBar(main, root);
        main.theMiscInfoPanel = BuildMainScreen(main, screens);
        AddScenePanels(main, screens);
        BuildNavigation(main, root);
        main.theSmallLevelDetailPanel = LevelSelectSmallLevelDetailPanelLayout.Build(root, PopUpDepth);
        main.theBigLevelSelectDetailPanel = BigLevelSelectDetailPanelLayout.Build(root, PopUpDepth);
        main.theQuickBuyStaminaPopUpPanel = PopUpOf<QuickBuyStaminaPopUp>(root, QuickBuyStaminaPopUpLayout.Path);
        main.theBuyPopUpPanel = PopUpOf<GeneralBuyPopUpPanel>(root, GeneralBuyPopUpPanelLayout.Path);
        main.theExchangePopUpPanel = PopUpOf<GeneralExchangePopUpPanel>(root, ExchangeCountPopUpLayout.Path);
        main.thePlayerInfoPopUp = PopUpOf<PlayerInfoPanel>(root, PlayerInfoPanelLayout.Path);
        main.theEquipmentInfoPopUp = Place<EquipmentInfoPopUp>(root, EquipmentInfoPopUpLayout.Path);
        main.theTipsPanel = Place<TipsPanel>(root, TipsPanelLayout.Path);
        main.theRelicDetailPopUp = Place<RelicDetailPopUp>(root, RelicDetailPopUpLayout.Path);
        BuildCompanionPopUps(main, root);
        BuildCommercePopUps(main, root);
        main.theBindingPanel = BindingPanelLayout.Build(root, PopUpDepth);
        main.theGetEntireEquipOrRetinuePanel = Place<GetEntireEquipOrRetinuePanel>(root, GetEntireEquipOrRetinuePanelLayout.Path);
        main.thePopUpManager = root.AddComponent<PopUpManager>();
        GeneralGetItemPanelLayout.PlaceInMainScene(main, root);
        main.theAttributeChangeManager = AttributeChangeLayout.Build(root);
        main.thePopUpPanel = MessageBox(root);
        main.thePopUpPanel.GameObject.GetComponent<UIPanel>()!.Depth = MessageBoxOverPopUpsDepth;
        main.waitingServerPanel = WaitingPanel(root);
        main.waitingServerPanel.GameObject.AddComponent<UIPanel>().Depth = OverlayDepth;
        main.theBafflePlatePanel = Modal(root, "BafflePlate", OverlayDepth);
        main.theTutorialManager = TutorialLayout.Build(root, TutorialDepth);
        BuildCommercePanels(main, root);
        root.SetActive(true);
        // The marquee is made with the first main scene and kept over scene loads.
        BroadCastManagerLayout.Ensure();
    }

    private static string Text(int key) => LSCManager.GetLS((LSInfo)key);
}
