using Engine;

/// <summary>
/// A button of the navigation bar (<see cref="navBtn"/>) or of the function menu
/// (<see cref="playerSkillBtnNum"/>); the layout sets one of the two numbers, the other stays 0.
/// What a number does is its entry button in the shell's panel table.
/// </summary>
public class NavBtnClick : Component
{
    public int navBtn;
    public int playerSkillBtnNum;

    public void OnClick()
    {
        navBtnClick(navBtn);
        UIState? before = UIMain.Instance?.RecentUISTate;
        playerSkillBtnClick(playerSkillBtnNum);
        // The menu stays open under the screen one of its buttons opened, which now lies over it.
        if (playerSkillBtnNum != 0 && GameObject.Parent is { } menu && UIMain.Instance?.RecentUISTate != before)
        {
            UIMainMoreBtn.PlaceMenu(menu, UIMainMoreBtn.BeneathScreensDepth);
        }
    }

    public void navBtnClick(int nav) => Tap(UIMain.EntryButtonOf(nav: true, nav));

    public void playerSkillBtnClick(int num) => Tap(UIMain.EntryButtonOf(nav: false, num));

    private static void Tap(EntryButton? button)
    {
        if (UIMain.Instance is { } main && button != null)
        {
            button.Open(main);
        }
    }
}
