/// <summary>The pop-up's buttons: enhance keeps it open; the others act once it has closed.</summary>
public partial class RelicDetailPopUp
{
    public const string DisposeTitle = "圣物分解";
    public const string DisposeEnhancedText = "当前圣物已强化，分解返回70%圣核，确定要分解吗？";

    public void OnCloseBtnClicked() => CloseThen(Hide);

    /// <summary>Sends the enhancement when the spirit covers it; the top level is kept off by the button's switched-off collider, and the server refuses it.</summary>
    public void OnRelicEnhanceBtnClicked()
    {
        // enhanceCostIsEnough was worked out when the pop-up was last filled.
        if (!enhanceCostIsEnough || targetRelicCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRelicEnhance(targetRelicCache.instID, 1);
    }

    public void OnRelicChangeBtnClicked()
    {
        // Copied now, because the callback runs after the closing animation and a new fill could
        // have changed the field by then.
        int slot = targetRetinueRelicSlotNumCache;
        CloseThen(() =>
        {
            Hide();
            UIMain.Instance?.FadeToRelicPackagePanel(slot);
        });
    }

    /// <summary>
    /// Instance id 0 in the inlay request empties the slot.
    /// </summary>
    public void OnRelicUnEquipBtnClicked() => InlayAfterClose(0);

    public void OnRelicEquipBtnClicked() => InlayAfterClose(targetRelicCache?.instID ?? 0);

    public void OnRelicDisposeBtnClicked()
    {
        if (targetRelicCache == null)
        {
            return;
        }
        // A relic that was never enhanced is broken down without asking; an enhanced one needs a
        // confirmation first.
        if (targetRelicCache.lv == 0)
        {
            DisposeAfterClose();
            return;
        }
        UIMain.Instance?.PopUpMessageBox(DisposeTitle, DisposeEnhancedText, DisposeAfterClose, null);
    }

    private void InlayAfterClose(int instID)
    {
        int retinueID = targetRetinueCache?.ItemID ?? 0;
        int slot = targetRetinueRelicSlotNumCache;
        CloseThen(() =>
        {
            Hide();
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendRelicInlay(instID, retinueID, slot);
        });
    }

    private void DisposeAfterClose()
    {
        // Tested again because the message box calls this later, on confirmation.
        if (targetRelicCache == null)
        {
            return;
        }
        int instID = targetRelicCache.instID;
        CloseThen(() =>
        {
            Hide();
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendRelicDecomposition([instID]);
        });
    }

    private void CloseThen(Action then)
    {
        // Stored before the animation starts, so its end finds the action. Nothing here hides the
        // pop-up, so the action passed in must call Hide itself.
        OnCloseAnimationFinishedImpl = then;
        UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.RelicDetailPopUp);
        PlayCloseAnimation();
    }

    private void Hide() => GameObject.SetActive(false);
}
