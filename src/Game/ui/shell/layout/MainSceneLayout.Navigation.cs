using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

public static partial class MainSceneLayout
{
    private const float MenuSlideSeconds = 0.2f;

    // The buttons of one place, in number order, from the shell's panel table.
    private static EntryButton[] ButtonsIn(EntryBar bar) => [.. UIMain.EntryButtons.Where(b => b.Bar == bar).OrderBy(b => b.Number)];

    private static string CaptionOf(UIMain main, EntryButton button) =>
        button.CaptionText ?? (button.Caption is { } state ? main.GetUIStateName(state) : string.Empty);

    /// <summary>An entry button with its number, its alert mark and the shell's field that keeps it, as its declaration says.</summary>
    private static GameObject EntryButtonIn(GameObject parent, UIMain main, EntryButton button)
    {
        GameObject go = button.IsNav
            ? NavButton(parent, button.Name, CaptionOf(main, button), button.Number, 0)
            : NavButton(parent, button.Name, CaptionOf(main, button), 0, button.Number);
        if (button.Mark is { } mark)
        {
            mark(main) = ButtonMark(go);
            if (button.PlainMark is { } plain)
            {
                plain(main) = mark(main);
            }
        }
        if (button.Kept is { } kept)
        {
            kept(main) = go;
        }
        return go;
    }

    /// <summary>
    /// The navigation bar at the bottom, the row of event buttons at the top, and the function
    /// menu that the "more" button slides in; each button carries its number and its alert mark,
    /// and the menu's buttons of locked functions show their lock.
    /// </summary>
    private static void BuildNavigation(UIMain main, GameObject root)
    {
        var bar = new GameObject("NavBar", root);
        bar.AddComponent<UIPanel>().Depth = NavigationDepth;
        foreach (EntryButton entry in ButtonsIn(EntryBar.NavBar))
        {
            EntryButtonIn(bar, main, entry);
        }

        var top = new GameObject("TopButtons", root);
        top.AddComponent<UIPanel>().Depth = NavigationDepth;
        foreach (EntryButton entry in ButtonsIn(EntryBar.TopButtons))
        {
            EntryButtonIn(top, main, entry);
        }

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
        foreach (EntryButton entry in ButtonsIn(EntryBar.FunctionMenu))
        {
            GameObject button = EntryButtonIn(menu, main, entry);
            if (entry.Function != 0)
            {
                unlocks.Add(UnlockLook(button, entry.Function));
            }
        }
        FunctionUnlockBtnControllerManager manager = menu.AddComponent<FunctionUnlockBtnControllerManager>();
        manager.allBtnControllers = [.. unlocks];
        main.theFunctionUnlockBtnControllerManager = manager;
    }

    private static GameObject NavButton(GameObject parent, string name, string caption, int nav, int num)
    {
        GameObject go = Button(parent, name, caption, null);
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
