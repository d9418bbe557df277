using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The content of "StartScene" and "RestartScene" as objects and components: the main object,
/// the network service, and the start screen with its login panel, server picker,
/// create-character panel, account panels, notice pop-up, message box and wait overlay. Registered by the program that hosts
/// the client; the real art replaces only the look, not these wirings. The scene's own button
/// texts are baked in as the text keys' names (the tables are not loaded while it is built).
/// </summary>
public static class StartSceneLayout
{
    public const string RestartSceneName = "RestartScene";

    /// <summary>The title shown at the top of the start screen.</summary>
    public const string Title = "Morvik";

    /// <summary>The age-rating notice the login screen's age button shows.</summary>
    public const string AgeNotice = "适龄提示：本游戏适合16周岁及以上的用户。游戏中有角色扮演与奇幻战斗内容，请合理安排游戏时间，注意休息。";

    /// <summary>The account panels' drawing depth: over the login panel, under the message box.</summary>
    public const int AccountFormDepth = MessageBoxDepth - 10;

    /// <summary>The loader's black screen's drawing depth, over every pop-up and overlay of the scenes.</summary>
    public const int LoadingScreenDepth = 1000;

    // Seconds the glow's window takes across its texture before it starts again.
    private const float GlowCycleSeconds = 64f;

    public static void Register()
    {
        SceneRegistry.Register(GameDefine.START_SCENE, BuildStartScene);
        SceneRegistry.Register(RestartSceneName, () => new GameObject("RestartLogic").AddComponent<RestartLogic>());
        // The model cameras the loader makes at the first main-scene load.
        ModelCameraLayout.Register();
    }

    public static void BuildStartScene()
    {
        // The scene loader first, so every later object of the content finds it.
        BuildLoadingScreen();
        var main = new GameObject("GameMain");
        AudioSource music = main.AddComponent<AudioSource>();
        // The SDK listener lives on the kept main object, registered before the SDK can answer.
        main.AddComponent<HalmQuickReceiver>();
        GameMain gameMain = main.AddComponent<GameMain>();
        gameMain.bgmAudioSource = music;
        gameMain.ApplyMusicVolume();
        // Under the kept main object: the link and its server list live until a return to the title.
        new GameObject(NetworkSys.GlobalObjectName, main).AddComponent<NetworkSys>();
        BuildRarityGlow(main);

        var root = new GameObject("UIRoot");
        root.AddComponent<UIPanel>();
        UILabel title = Label(root, "Title", Title);
        title.FontSize = 48;
        // Components first take their fields, then wake with the scene.
        var startObject = new GameObject("UIStart", root);
        startObject.SetActive(false);
        UIStart start = startObject.AddComponent<UIStart>();
        GameObject loading = new("LoadingPanel", startObject);
        Label(loading, "Text", "...");
        start.loadingPartPanel = loading;
        start.loginPartPanel = BuildLoginPanel(startObject);
        start.serverPartPanel = BuildServerPanel(startObject);
        start.createCharPanel = BuildCreateCharPanel(startObject);
        // The account panels lie over the login panel and under the message box they show.
        start.accountPartPanel = AccountPartPanelLayout.Build(startObject, AccountFormDepth);
        start.registerPartPanel = RegisterPartPanelLayout.Build(startObject, AccountFormDepth);
        start.bindingPartPanel = AccountFormLayout.BindingForm<BindingPartPanel>(startObject, "BindingPanel", AccountFormDepth);
        start.changePasswordPanel = ChangePasswordPartPanelLayout.Build(startObject, AccountFormDepth);
        start.noticePartPanel = NoticePartPanelLayout.Build(startObject, AccountFormDepth);
        start.popUpPanel = MessageBox(startObject);
        start.waitingServerPanel = WaitingPanel(startObject);
        startObject.SetActive(true);
    }

    // The glow of the rarities above the plain eight: one template every item frame copies and
    // one atlas entry they all draw, slid by the holder each frame.
    private static void BuildRarityGlow(GameObject main)
    {
        UpdateRarityShinningEffect glow = main.AddComponent<UpdateRarityShinningEffect>();
        glow.targetAtlas = new UIAtlas(UpdateRarityShinningEffect.AtlasAssetName);
        glow.timeCycle = GlowCycleSeconds;
        var template = new GameObject(UpdateRarityShinningEffect.TemplateAssetName, main);
        UISprite sprite = template.AddComponent<UISprite>();
        sprite.Atlas = glow.targetAtlas;
        sprite.SpriteName = UpdateRarityShinningEffect.SharedSpriteName;
        template.SetActive(false);
        glow.shinningEffectGO = template;
    }

    /// <summary>
    /// The scene loader's black screen with its tip label and the camera that draws it, hidden.
    /// The loader and its screen are kept across scene loads until a return to the title
    /// destroys them, so a start scene reached again after that builds them anew.
    /// </summary>
    public static void BuildLoadingScreen()
    {
        LoadingManager loader = LoadingManager.HasInstance ? LoadingManager.Instance : new GameObject("LoadingManager").AddComponent<LoadingManager>();
        if (loader.loadingBlackScreen != null && !loader.loadingBlackScreen.IsDestroyed)
        {
            return;
        }
        var screen = new GameObject("LoadingBlackScreen");
        // Drawn over every scene's UI; while it shows, until its fade-out begins, what lies beneath takes no taps.
        screen.AddComponent<UIPanel>().Depth = LoadingScreenDepth;
        screen.AddComponent<UIHitArea>().CoversScreen = true;
        loader.tipsLabelOnLoadingBlackScreen = Label(screen, "Tip", "");
        // A child of the screen, so the return to the title that destroys the screen takes it too.
        var camera = new GameObject("LoadingCamera", screen);
        camera.SetActive(false);
        screen.SetActive(false);
        GameObject.DontDestroyOnLoad(loader.GameObject);
        GameObject.DontDestroyOnLoad(screen);
        loader.loadingBlackScreen = screen;
        loader.cameraOnLoadingBlackScreen = camera;
        loader.skyBoxMaterialForNormal = new Material(ModelCameraLayout.NormalSkyBoxName);
        loader.skyBoxMaterialForCave = new Material(ModelCameraLayout.CaveSkyBoxName);
    }

    private static LoginPartPanel BuildLoginPanel(GameObject parent)
    {
        var go = new GameObject("LoginPanel", parent);
        go.SetActive(false);
        LoginPartPanel panel = go.AddComponent<LoginPartPanel>();
        GameObject serverBtn = Button(go, "ServerBtn", "", () => panel.OnServerBtnClick());
        panel.ServerName = serverBtn.GetComponentInChildren<UILabel>(true);
        panel.ServerState = new GameObject("ServerState", serverBtn).AddComponent<UISprite>();
        panel.LoginBtn = Button(go, "LoginBtn", "", () => panel.OnLoginBtnClick());
        panel.LoginBtnTips = panel.LoginBtn.GetComponentInChildren<UILabel>(true);
        panel.LoginBtnPic = new GameObject("LoginBtnPic", panel.LoginBtn);
        // The store channel's logout: shown beside the login button once the channel's SDK has logged in.
        panel.LogoutBtn = Button(go, "LogoutBtn", "注销", () => panel.OnSDKLogoutBtnClick());
        panel.LogoutBtn.SetActive(false);
        panel.QQLoginBtn = Button(go, "QQLoginBtn", "QQ", () => panel.OnQQLoginBtnClick());
        panel.QQLoginBtn.SetActive(false);
        panel.WXLoginBtn = Button(go, "WXLoginBtn", "WX", () => panel.OnXCLoginBtnClick());
        panel.WXLoginBtn.SetActive(false);
        GameObject enter = Button(go, "EnterBtn", LSInfo.进入游戏.ToString(), () => panel.OnEnterBtnClick());
        panel.EnterBtnTips = enter.GetComponentInChildren<UILabel>(true);
        var toggleObject = new GameObject("AgreeToggle", go);
        panel.agreeToggle = toggleObject.AddComponent<UIToggle>();
        Label(toggleObject, "Label", "用户协议 隐私政策");
        panel.agreementBtn = Button(go, "AgreementBtn", "用户协议", null);
        panel.privacyBtn = Button(go, "PrivacyBtn", "隐私政策", null);
        panel.filingBtn = Button(go, "FilingBtn", "备案", null);
        panel.ageBtn = Button(go, "AgeBtn", "适龄提示", null);
        // The notice and the agreement lie over the login panel: nothing beneath takes taps while they are up.
        panel.agePanelGo = Modal(go, "AgePanel", AccountFormDepth);
        Label(panel.agePanelGo, "Text", AgeNotice);
        panel.ageCloseBtn = Button(panel.agePanelGo, "CloseBtn", LSInfo.确定.ToString(), null);
        panel.agePanelGo.SetActive(false);
        panel.agreementPanelGo = Modal(go, "AgreementPanel", AccountFormDepth);
        Label(panel.agreementPanelGo, "Text", "用户协议 隐私政策");
        panel.agreementConfirmGo = Button(panel.agreementPanelGo, "ConfirmBtn", LSInfo.确定.ToString(), null);
        panel.agreementCancelGo = Button(panel.agreementPanelGo, "CancelBtn", LSInfo.取消.ToString(), null);
        panel.agreementPanelGo.SetActive(false);
        return panel;
    }

    private static ServerPartPanel BuildServerPanel(GameObject parent)
    {
        // Over the login panel: its server button takes no taps while the picker is up.
        GameObject go = Modal(parent, "ServerPanel", AccountFormDepth);
        ServerPartPanel panel = go.AddComponent<ServerPartPanel>();
        panel.UsedServerList = new GameObject("UsedServerList", go);
        panel.AllServerList = new GameObject("AllServerList", go);
        GameObject template = Button(go, "ServerItem", "", null);
        ServerItem item = template.AddComponent<ServerItem>();
        item.ServerName = template.GetComponentInChildren<UILabel>(true);
        item.ServerState = new GameObject("ServerState", template).AddComponent<UISprite>();
        template.SetActive(false);
        panel.ServerItemPrefab = template;
        Button(go, "CloseBtn", LSInfo.取消.ToString(), () => panel.OnCloseBtnClick());
        return panel;
    }

    // The chosen sex's mark, shown in its button by the panel.
    private const string ChosenCaption = "已选";

    private static UILabel ChosenMark(GameObject button)
    {
        UILabel mark = Label(button, "Chosen", ChosenCaption);
        mark.GameObject.SetActive(false);
        return mark;
    }

    private static CreateCharPanel BuildCreateCharPanel(GameObject parent)
    {
        var go = new GameObject("CreateCharPanel", parent);
        CreateCharPanel panel = go.AddComponent<CreateCharPanel>();
        panel.CharIcon = new GameObject("CharIcon", go).AddComponent<UISprite>();
        GameObject male = Button(go, "MaleBtn", "男", () => panel.OnMaleBtnClick());
        panel.MaleBtn = male.GetComponent<UIButton>();
        panel.maleChosenLabel = ChosenMark(male);
        GameObject female = Button(go, "FemaleBtn", "女", () => panel.OnFemaleBtnClick());
        panel.FemaleBtn = female.GetComponent<UIButton>();
        panel.femaleChosenLabel = ChosenMark(female);
        var input = new GameObject("NameInput", go);
        panel.NameInput = input.AddComponent<UIInputField>();
        panel.NameInput.Label = new GameObject("Label", input).AddComponent<UILabel>();
        Button(go, "RandomBtn", "随机", () => panel.OnRandomBtnClick());
        Button(go, "StartBtn", LSInfo.进入游戏.ToString(), () => panel.OnStartBtnClick());
        go.SetActive(false);
        return panel;
    }
}
