// The battle UI's shortcut to buy experience books; the purchase pop-up releases the battle when it closes.
public partial class BattleManager
{
    private const int ExpBookBundleSize = 100;

    public void PopUpBuyExpBook()
    {
        Pause(PopUpPause);
        theBuyCommodityPopUp?.PopUp(new C_Item { ItemID = UIMain.ExpBookItemID, type = (int)REWARD_ITEM_TYPE.ConsumeItem, Num = ExpBookBundleSize });
    }
}
