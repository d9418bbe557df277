using Engine;
using Engine.UI;

/// <summary>The main screen's button that opens the panel of further buttons.</summary>
public class UIMainMoreBtn : Component
{
    public const int MoreBtnHideReason = 2048;

    public GameObject? moreBtnPanel;

    public void OnClick()
    {
        UIMain? shell = UIMain.Instance;
        shell?.ClearAccumulatedTimeInMainState();
        if (moreBtnPanel != null)
        {
            // Opened last, it lies over the screen it opens on.
            PlaceMenu(moreBtnPanel, OverScreensDepth);
            moreBtnPanel.SetActive(true);
            moreBtnPanel.GetComponent<Animation>()?.Play("MoreBtnPanelPopUpAnimation");
        }
        shell?.theFxHideFlagManager.Hide(MoreBtnHideReason);
    }

    /// <summary>The menu's drawing depth while it lies over the screen it was opened on (under the bars).</summary>
    public const int OverScreensDepth = 51;

    /// <summary>The menu's drawing depth once a screen it opened lies over it, the menu still open beneath.</summary>
    public const int BeneathScreensDepth = -1;

    /// <summary>Sets the menu's drawing depth; the screens of the main UI cover what is drawn beneath them.</summary>
    public static void PlaceMenu(GameObject menu, int depth)
    {
        if (menu.GetComponent<UIPanel>() is { } panel)
        {
            panel.Depth = depth;
        }
    }

    public void OnCloseMoreBtnPanelClicked()
    {
        UIMain? shell = UIMain.Instance;
        shell?.ClearAccumulatedTimeInMainState();
        moreBtnPanel?.GetComponent<Animation>()?.Play("MoreBtnPanelCloseAnimation");
        shell?.theFxHideFlagManager.Show(MoreBtnHideReason);
    }
}
