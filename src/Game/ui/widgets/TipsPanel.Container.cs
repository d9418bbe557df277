using Engine;

/// <summary>
/// The item tips: a container of two parts shown one at a time, the detail and the
/// how-to-get list. In the main scene the visible part is registered with the pop-up layer;
/// in the battle scene the parts are shown without it.
/// </summary>
public partial class TipsPanel : Component
{
    public TipsPanelDetialInfoPanel? theDetailInfoPanel;
    public TipsPanelHowToGetItPanel? theHowToGetItPanel;

    private static bool InMainScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene;

    private static void Register(PopUpManager.PopUpType type)
    {
        if (InMainScene)
        {
            UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(type);
        }
    }

    private static void Deregister(PopUpManager.PopUpType type)
    {
        if (InMainScene)
        {
            UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(type);
        }
    }

    public void ShowTips(C_Item inputItem, TipsFromScreenType inputTipsFromScreenType)
    {
        GameObject.SetActive(true);
        theDetailInfoPanel?.ApplyInfo(inputItem, inputTipsFromScreenType);
        Register(PopUpManager.PopUpType.TipsDetailInfo);
        HideHowToGet();
    }

    public void ShowTips(C_MysteryStoneInfo inputMysteryStoneInfo, C_Weapon? targetWeapon, int targetMysteryStoneSlotID, TipsFromScreenType inputType)
    {
        GameObject.SetActive(true);
        theDetailInfoPanel?.ApplyInfo(inputMysteryStoneInfo, targetWeapon, targetMysteryStoneSlotID, inputType);
        Register(PopUpManager.PopUpType.TipsDetailInfo);
        HideHowToGet();
    }

    /// <summary>Opens the how-to-get list of an item directly.</summary>
    public void ShowHowToGetIt(C_Item inputItem)
    {
        SwitchToHowToGet();
        theHowToGetItPanel?.ApplyInfo(inputItem, false);
    }

    /// <summary>Opens the how-to-get list of an equipment slot type directly.</summary>
    public void ShowHowToGetIt(int inputEquipmentType)
    {
        SwitchToHowToGet();
        theHowToGetItPanel?.ApplyInfo(inputEquipmentType);
    }

    public void OnTipsDetailInfoPanelJumpToHowToGetItBtnClicked(C_Item inputTargetItem)
    {
        theDetailInfoPanel?.Close();
        Deregister(PopUpManager.PopUpType.TipsDetailInfo);
        Register(PopUpManager.PopUpType.TipsHowToGet);
        theHowToGetItPanel?.ApplyInfo(inputTargetItem, true);
    }

    public void OnTipsDetailInfoPanelCloseBtnClicked()
    {
        theDetailInfoPanel?.Close();
        Deregister(PopUpManager.PopUpType.TipsDetailInfo);
        GameObject.SetActive(false);
        UpdateOtherPanelInUIMain();
    }

    /// <summary>Closing the list from the detail brings the detail back with the content it had.</summary>
    public void OnTipsHowToGetItPanelCloseBtnClicked(bool fromDetailPanel)
    {
        HideHowToGet();
        if (!fromDetailPanel)
        {
            GameObject.SetActive(false);
            UpdateOtherPanelInUIMain();
            return;
        }
        theDetailInfoPanel?.Show();
        Register(PopUpManager.PopUpType.TipsDetailInfo);
    }

    public void Close()
    {
        theDetailInfoPanel?.Close();
        Deregister(PopUpManager.PopUpType.TipsDetailInfo);
        HideHowToGet();
        GameObject.SetActive(false);
        UpdateOtherPanelInUIMain();
    }

    /// <summary>Refreshes the screen under the tips, so that counts changed by an action show; main scene only.</summary>
    public void UpdateOtherPanelInUIMain()
    {
        if (!InMainScene || UIMain.Instance is not { } main)
        {
            return;
        }
        switch (main.RecentUISTate)
        {
            case UIState.RetinueDetailStateTop or UIState.RetinueDetailStateNotTop:
                main.theRetinueDetailPanel?.RefreshScreen();
                break;
            case UIState.EquipmentDetailState:
                main.theEquipmentDetailPanel?.RefreshScreen();
                break;
            case UIState.EquipmentListRaiseEquipmentState:
                main.theEquipmentRaisePanel?.Refresh();
                break;
            case UIState.RetinueRaiseState:
                main.theRetinueRaisePanel?.RefreshScreen();
                break;
        }
    }

    private void SwitchToHowToGet()
    {
        GameObject.SetActive(true);
        theDetailInfoPanel?.Close();
        Deregister(PopUpManager.PopUpType.TipsDetailInfo);
        Register(PopUpManager.PopUpType.TipsHowToGet);
    }

    private void HideHowToGet()
    {
        if (theHowToGetItPanel != null)
        {
            theHowToGetItPanel.GameObject.SetActive(false);
            Deregister(PopUpManager.PopUpType.TipsHowToGet);
        }
    }
}
