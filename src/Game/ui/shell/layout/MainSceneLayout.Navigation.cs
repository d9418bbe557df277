using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

public static partial class MainSceneLayout
{
    private const float MenuSlideSeconds = 0.2f;

    // The buttons of one place, in number order, from the shell's panel table.
    private static EntryButton[] ButtonsIn(EntryBar bar) => [.. UIMain.EntryButtons.Where(b => b.Bar == bar).OrderBy(b => b.Number)];

    /// <summary>The navigation number of a state's button on the bar or the top row.</summary>
    private static int NavNumberOf(UIState state) => UIMain.EntryButtons.Single(b => b.IsNav && b.Caption == state).Number;

    private static string CaptionOf(UIMain main, EntryButton button) => button.Caption is { } state ? main.GetUIStateName(state) : NoticeCaption;

    private static GameObject NavButton(GameObject parent, UIMain main, EntryButton button) =>
        button.IsNav
            ? NavButton(parent, button.Name, CaptionOf(main, button), button.Number, 0)
            : NavButton(parent, button.Name, CaptionOf(main, button), 0, button.Number);

    /// <summary>
    /// The navigation bar at the bottom, the row of event buttons at the top, and the function
    /// menu that the "more" button slides in; each button carries its number and its alert mark,
    /// and the menu's buttons of locked functions show their lock.
    /// </summary>
    private static void BuildNavigation(UIMain main, GameObject root)
    {
        var bar = new GameObject("NavBar", root);
        bar.AddComponent<UIPanel>().Depth = NavigationDepth;
        var buttons = ButtonsIn(EntryBar.NavBar).ToDictionary(b => b.Number, b => NavButton(bar, main, b));
        main.leadingPanelSingleAlertMark = ButtonMark(buttons[2]);
        main.retinueDetailSingleAlertMark = ButtonMark(buttons[3]);
        main.singleAlertMark_Store = ButtonMark(buttons[4]);
        main.challengeSingleAlertMark = ButtonMark(buttons[5]);

        var top = new GameObject("TopButtons", root);
        top.AddComponent<UIPanel>().Depth = NavigationDepth;
        var topButtons = ButtonsIn(EntryBar.TopButtons).ToDictionary(b => b.Number, b => NavButton(top, main, b));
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

        var unlocks = new List<FunctionUnlockBtnController>();
        var buttons = new Dictionary<int, GameObject>();
        foreach (EntryButton entry in ButtonsIn(EntryBar.FunctionMenu))
        {
            GameObject button = NavButton(menu, main, entry);
            buttons[entry.Number] = button;
            if (entry.Function != 0)
            {
                unlocks.Add(UnlockLook(button, entry.Function));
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
