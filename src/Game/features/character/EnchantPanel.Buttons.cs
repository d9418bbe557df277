// The buttons of the enchant screen; each request raises the wait overlay first.
public partial class EnchantPanel
{
    private const int RollNewLine = 1;
    private const int AcceptNewLine = 2;
    private const int KeepOldLine = 3;

    public void OnChangeBtnClicked() => SendRefresh(RollNewLine);

    public void OnContinueToChangeBtnClicked() => SendRefresh(RollNewLine);

    public void OnAcceptChangeBtnClicked() => SendRefresh(AcceptNewLine);

    public void OnKeepOldBtnClicked() => SendRefresh(KeepOldLine);

    /// <summary>Short diamonds go to the upsell for the missing amount instead of the server.</summary>
    public void OnChangeAllBtnClicked()
    {
        if (operatingWeapon == null)
        {
            return;
        }
        int diamonds = Player.Diamond;
        if (diamonds < changeAllCostCache)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(changeAllCostCache - diamonds);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_WEAPON_ENCHANT_ALLREFRESH(operatingWeapon.ItemID);
    }

    /// <summary>Drops the pending line and opens the equipment list to pick another piece.</summary>
    public void KeepOldAndChooseAnother()
    {
        SendRefresh(KeepOldLine);
        UIMain.Instance?.FadeToUIState(UIState.EquipmentListStateForEnchantPanel);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    private void SendRefresh(int type)
    {
        // Without a piece the buttons are greyed out; a stray tap must not send piece 0.
        if (operatingWeapon == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_WEAPON_ENCHANT_REFRESH(operatingWeapon.ItemID, operatingSlotID, type);
    }
}
