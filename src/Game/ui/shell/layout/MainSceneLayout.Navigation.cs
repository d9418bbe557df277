using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

public static partial class MainSceneLayout
{
    private const float MenuSlideSeconds = 0.2f;

    // Bar buttons: (number, object name, the state whose name is the caption).
    private static readonly (int Nav, string Name, UIState Caption)[] BarButtons =
    [
        (1, "HomeBtn", UIState.MainState),
        (2, "HeroBtn", UIState.LeadingState),
        (3, "RetinueBtn", UIState.RetinueDetailStateTop),
        (4, "ShopBtn", UIState.ShopState),
        (5, "ChallengeBtn", UIState.ChallengeState),
        (6, "StagesBtn", UIState.LevelSelectState),
    ];

    private static readonly (int Nav, string Name, UIState? Caption)[] TopButtons =
    [
        (7, "SevenDayBtn", UIState.SevenDayTargetState),
        (20, "RechargeBtn", UIState.RechargeState),
        (21, "FirstChargeBtn", UIState.FirstChargeRewardState),
        (22, "NoticeBtn", null),
        (23, "CouponBtn", UIState.CouponState),
        (24, "TimesBtn", UIState.AgeState),
        (25, "RelicBtn", UIState.RelicPalaceState),
        (26, "FundBtn", UIState.ChengZhangJiJinState),
    ];

    // Menu buttons: (number, object name, the state whose name is the caption, the function it needs or 0).
    private static readonly (int Num, string Name, UIState Caption, int Function)[] MenuButtons =
    [
        (1, "EquipmentListBtn", UIState.EquipmentListState, 0),
        (2, "BagBtn", UIState.PackageState, 0),
        (3, "RetinueListBtn", UIState.RetinueListState, 0),
        (4, "MailBtn", UIState.MailBoxState, 0),
        (5, "SmeltBtn", UIState.SmeltState, C_FunctionUnlock.BlackSmith),
        (6, "ActivityBtn", UIState.AcvitiyState, 0),
        (7, "SecretShopBtn", UIState.SecretShopState, C_FunctionUnlock.SecretShop),
        (8, "MiningBtn", UIState.MineState, C_FunctionUnlock.Mining),
        (9, "AchievementBtn", UIState.AchievementState, 0),
        (10, "DailyTaskBtn", UIState.DailyTaskListState, C_FunctionUnlock.DailyTask),
        (11, "CaveBtn", UIState.EnchantingRockCaveExplorationState, C_FunctionUnlock.CaveExploring),
        (12, "BlackMarketBtn", UIState.BlackMarketeerState, C_FunctionUnlock.BlackMarket),
        (13, "GambleStoneBtn", UIState.GambleStoneState, C_FunctionUnlock.GambleStone),
        (14, "FriendBtn", UIState.FriendState, 0),
        (15, "GuildBtn", UIState.GuildState, C_FunctionUnlock.Guild),
        (16, "WishBtn", UIState.WishState, C_FunctionUnlock.Wish),
        (17, "OptionBtn", UIState.OptionState, 0),
        (18, "EnchantBtn", UIState.EnchantState, C_FunctionUnlock.Enchant),
        (19, "ChatBtn", UIState.ChatState, 0),
        (20, "PreachingBtn", UIState.PreachingState, C_FunctionUnlock.Preaching),
        (21, "AlchemyBtn", UIState.AlchemyState, C_FunctionUnlock.Alchemy),
        (22, "PlaneBtn", UIState.PlaneBattleState, 0),
        (23, "OverServerBtn", UIState.OverServerState, 0),
    ];

    /// <summary>
    /// The navigation bar at the bottom, the row of event buttons at the top, and the function
    /// menu that the "more" button slides in; each button carries its number and its alert mark,
    /// and the menu's buttons of locked functions show their lock.
    /// </summary>
    private static void BuildNavigation(UIMain main, GameObject root)
    {
        var bar = new GameObject("NavBar", root);
        bar.AddComponent<UIPanel>().Depth = NavigationDepth;
        var buttons = BarButtons.ToDictionary(b => b.Nav, b => NavButton(bar, b.Name, main.GetUIStateName(b.Caption), b.Nav, 0));
        main.leadingPanelSingleAlertMark = ButtonMark(buttons[2]);
        main.retinueDetailSingleAlertMark = ButtonMark(buttons[3]);
        main.singleAlertMark_Store = ButtonMark(buttons[4]);
        main.challengeSingleAlertMark = ButtonMark(buttons[5]);

        var top = new GameObject("TopButtons", root);
        top.AddComponent<UIPanel>().Depth = NavigationDepth;
        var topButtons = TopButtons.ToDictionary(b => b.Nav, b => NavButton(top, b.Name, b.Caption is { } state ? main.GetUIStateName(state) : NoticeCaption, b.Nav, 0));
        main.sevenDayTargetBtn = topButtons[7];
        main.singleAlertMark_SevenDays = ButtonMark(topButtons[7]);
        main.ageBtn = topButtons[24];
        main.timesBtnAlertMark = ButtonMark(topButtons[24]);
        main.relicBtn = topButtons[25];
        main.czjjBtn = topButtons[26];
        main.czjjAlertMask = ButtonMark(topButtons[26]);

        BuildFunctionMenu(main, bar);
    }

    private static void BuildFunctionMenu(UIMain main, GameObject bar)
    {
        var menu = new GameObject("FunctionMenu", bar.Parent!);
        UIPanel menuPanel = menu.AddComponent<UIPanel>();
        menuPanel.Depth = UIMainMoreBtn.OverScreensDepth;
        menu.AddComponent<PanelSlideLook>();
        Animation slide = menu.AddComponent<Animation>();
        slide.AddClip(new AnimationClip("MoreBtnPanelPopUpAnimation", MenuSlideSeconds).AddEvent(0f, nameof(PanelSlideLook.SlidIn)));
        slide.AddClip(new AnimationClip("MoreBtnPanelCloseAnimation", MenuSlideSeconds).AddEndEvent(nameof(PanelSlideLook.SlidOut)));
        menu.SetActive(false);

        GameObject moreBtn = Button(bar, "MoreBtn", "...", null);
        UIMainMoreBtn more = moreBtn.AddComponent<UIMainMoreBtn>();
        more.moreBtnPanel = menu;
        moreBtn.GetComponent<UIButton>()!.OnClick.Add(more.OnClick);
        main.moreBtnAlertMark = ButtonMark(moreBtn);
        Button(menu, "CloseBtn", LSCManager.GetLS(LSInfo.返回), more.OnCloseMoreBtnPanelClicked);
        NavButton(menu, "HomeBtn", main.GetUIStateName(UIState.MainState), 0, -1);

        var unlocks = new List<FunctionUnlockBtnController>();
        var buttons = new Dictionary<int, GameObject>();
        foreach ((int num, string name, UIState caption, int function) in MenuButtons)
        {
            GameObject button = NavButton(menu, name, main.GetUIStateName(caption), 0, num);
            buttons[num] = button;
            if (function != 0)
            {
                unlocks.Add(UnlockLook(button, function));
            }
        }
        FunctionUnlockBtnControllerManager manager = menu.AddComponent<FunctionUnlockBtnControllerManager>();
        manager.allBtnControllers = [.. unlocks];
        main.theFunctionUnlockBtnControllerManager = manager;

        main.equipmentSingleAlertMark = ButtonMark(buttons[1]);
        main.singleAlertMark_Package = ButtonMark(buttons[2]);
        main.retinueSingleAlertMark = ButtonMark(buttons[3]);
        main.singleAlertMark_Mail = ButtonMark(buttons[4]);
        main.activityAlertMark = ButtonMark(buttons[6]);
        main.secretShopAlertMark = ButtonMark(buttons[7]);
        main.miningSingleAlertMark = ButtonMark(buttons[8]);
        main.singleAlertMark_Achievement = ButtonMark(buttons[9]);
        main.singleAlertMark_DailyTask = ButtonMark(buttons[10]);
        main.caveExplorationAlertMark = ButtonMark(buttons[11]);
        main.blackMarketAlertMark = ButtonMark(buttons[12]);
        main.friendBtnAlertMark = ButtonMark(buttons[14]);
        main.guildAlertMark = ButtonMark(buttons[15]);
        main.wishAlertMark = ButtonMark(buttons[16]);
        main.chatAlertMark = ButtonMark(buttons[19]);
        // The feature buttons the function version shows or hides.
        main.wishBtn = buttons[16];
        main.preachingBtn = buttons[20];
        main.alchemyBtn = buttons[21];
        main.overServerBtn = buttons[23];
    }

    // States whose own name is empty or its member name.
    private static readonly Dictionary<string, string> PlainCaptions = new(StringComparer.Ordinal)
    {
        ["HomeBtn"] = "主页",
        ["MiningBtn"] = "挖矿",
        ["FirstChargeBtn"] = "首充",
        ["FirstChargeShinningBtn"] = "首充",
        ["SecretShopBtn"] = "神秘商店",
        ["FundBtn"] = "成长基金",
        ["RelicBtn"] = "圣物殿堂",
    };

    private static GameObject NavButton(GameObject parent, string name, string caption, int nav, int num)
    {
        GameObject go = Button(parent, name, PlainCaptions.GetValueOrDefault(name, caption), null);
        NavBtnClick click = go.AddComponent<NavBtnClick>();
        click.navBtn = nav;
        click.playerSkillBtnNum = num;
        go.GetComponent<UIButton>()!.OnClick.Add(click.OnClick);
        return go;
    }

    /// <summary>The button's caption while its function is unlocked, a lock mark while it is not; the tap stays, and says why.</summary>
    private static FunctionUnlockBtnController UnlockLook(GameObject button, int function)
    {
        FunctionUnlockBtnController look = button.AddComponent<FunctionUnlockBtnController>();
        look.checkTarget = function;
        look.goRootShownWhenFunctionIsUnlocked = button.GetComponentInChildren<UILabel>(true)?.GameObject;
        look.goRootShownWhenFunctionIsNotUnlocked = Label(button, "Locked", LSCManager.GetLS(LSInfo.功能未解锁)).GameObject;
        return look;
    }
}
