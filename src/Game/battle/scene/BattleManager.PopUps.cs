using Engine;

// The battle's own message box and get-item pop-ups. Every message box holds the battle until its action runs.
public partial class BattleManager
{
    /// <summary>A one-button box that resumes the battle however it is closed; server errors during a battle come here.</summary>
    public void PopUpSingelBtnMessageBox(string title, string content)
    {
        Pause(PopUpPause);
        thePopUpPanel?.PopUpSingleBtnMessageBox(title, content);
        thePopUpPanel?.RegisterClickEvent(null, OnPopUpCancel);
        thePopUpPanel?.RegisterClickEvent(OnPopUpCancel);
    }

    /// <summary>A one-button box that runs <paramref name="inputOnPopUpConfirmed"/> however it is closed; the action decides when the battle resumes.</summary>
    public void PopUpSingelBtnMessageBox(string inputTitle, string inputContent, Action? inputOnPopUpConfirmed)
    {
        Pause(PopUpPause);
        thePopUpPanel?.PopUpSingleBtnMessageBox(inputTitle, inputContent);
        thePopUpPanel?.RegisterClickEvent(inputOnPopUpConfirmed, inputOnPopUpConfirmed);
        thePopUpPanel?.RegisterClickEvent(inputOnPopUpConfirmed);
    }

    public void PopUpMessageBox(string title, string content, Action? confirmAction, Action? cancelAction) =>
        PopUpMessageBox(title, content, LSCManager.GetLS(LSInfo.确定), LSCManager.GetLS(LSInfo.取消), confirmAction, cancelAction);

    public void PopUpMessageBox(string title, string content, string confirmInfo, string cancelInfo, Action? confirmAction, Action? cancelAction)
    {
        Pause(PopUpPause);
        thePopUpPanel?.RegisterClickEvent(confirmAction, cancelAction);
        thePopUpPanel?.PopUpTwoBtnMessageBox(title, content, confirmInfo, cancelInfo);
    }

    public void OnPopUpCancel() => Resume(PopUpPause);

    public void PopUpGetItemPanel(C_Reward reward) => PopUpGetItemPanel(reward, null);

    /// <summary>The list form for two or more items, the single form for one; a reward without items is logged.</summary>
    public void PopUpGetItemPanel(C_Reward reward, Action? onClose)
    {
        List<C_RewardItem>? items = reward.Items;
        if (items == null || items.Count == 0)
        {
            Log.Error("PopUpGetItemPanel called but reward do not contain any Item");
            return;
        }
        GeneralGetItemPanel? shown = items.Count >= 2 ? theGetItemPanelItemListVersion : theGetItemPanelSingleVersion;
        if (items.Count >= 2)
        {
            shown?.PopUp(items);
        }
        else
        {
            shown?.PopUp(items[0]);
        }
        if (onClose != null)
        {
            shown?.RegisterOnCloseAction(onClose);
        }
    }

    public void PopUpGetItemPanel(C_Item item) => theGetItemPanelSingleVersion?.PopUp(item);

    public void PopUpGetItemPanel(List<C_Item> items) => theGetItemPanelItemListVersion?.PopUp(items);

    public void ShowTips(C_Item item, TipsFromScreenType fromScreen) => theTipsPanel?.ShowTips(item, fromScreen);

    /// <summary>An upgrade made from the quick-upgrade bar: stats re-derived, HP kept.</summary>
    public void Handle_Weapon_Strengthen(C_WeaponChange change)
    {
        theFastImprovementHUD.Refresh(change);
        SimplyRefreshThePlayerBattleInfo(false);
    }

    public void Handle_Retinue_Strengthen(C_RetinueChange change)
    {
        theFastImprovementHUD.Refresh(change);
        SimplyRefreshThePlayerBattleInfo(false);
    }

    /// <summary>Retinue experience; each levelled-up formation slot plays its effect in order.</summary>
    public void Handle_Retinue_LevelChange(C_RetinueExpChange change, List<int> levelUpSlotIDs)
    {
        theFastImprovementHUD.Refresh(change);
        SimplyRefreshThePlayerBattleInfo(false);
        PlayRetinueLevelUpEffect(levelUpSlotIDs);
    }

    public void PlayRetinueLevelUpEffect(List<int> slotIDs)
    {
        foreach (int slotID in slotIDs)
        {
            thePlayerHUD?.PlayRetinueLevelUpEffect(slotID);
        }
    }

    /// <summary>Fills the battle's account HUD from the profile, checking for a level-up.</summary>
    public void RefreshAccountPanel() => theAccountInfoHUD?.ApplyPlayerInfo(GameData.Instance.playerInfo, true);
}
