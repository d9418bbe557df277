using Engine;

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
            moreBtnPanel.SetActive(true);
            moreBtnPanel.GetComponent<Animation>()?.Play("MoreBtnPanelPopUpAnimation");
        }
        shell?.theFxHideFlagManager.Hide(MoreBtnHideReason);
    }

    public void OnCloseMoreBtnPanelClicked()
    {
        UIMain? shell = UIMain.Instance;
        shell?.ClearAccumulatedTimeInMainState();
        moreBtnPanel?.GetComponent<Animation>()?.Play("MoreBtnPanelCloseAnimation");
        shell?.theFxHideFlagManager.Show(MoreBtnHideReason);
    }
}
