using Engine;

/// <summary>The picked piece's card on the enchant screen, or a green plus that opens the list.</summary>
public class EnchantPanelSelectedItem : Component
{
    public EnchantPanel? theRootPanel;
    public GeneralItem? theGeneralItem;
    public GameObject? greenPlusMark;

    public void ApplyInfo(C_Weapon? weapon)
    {
        greenPlusMark?.SetActive(weapon == null);
        if (weapon == null)
        {
            theGeneralItem?.Hide();
            return;
        }
        if (theGeneralItem != null)
        {
            theGeneralItem.GameObject.SetActive(true);
            theGeneralItem.ApplyInfo(weapon);
        }
    }

    /// <summary>With a roll pending the player is asked first, as leaving keeps the old line.</summary>
    public void OnGreenPlusBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        if (EnchantPanel.PendingRoll == null)
        {
            main.FadeToUIState(UIState.EquipmentListStateForEnchantPanel);
            return;
        }
        main.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            LSCManager.GetLS(LSInfo.新属性还没有选择_若此时切换条目_返回_新属性将不被保存_你确定要离开吗),
            () => (theRootPanel ?? main.theEnchantPanel)?.KeepOldAndChooseAnother(), null);
    }
}
