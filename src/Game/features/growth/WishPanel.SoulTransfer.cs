/// <summary>The wish screen's soul-transfer views: the transfer itself and its source and target picker.</summary>
public partial class WishPanel
{
    public const int SoulTransferFunction = C_FunctionUnlock.SoulTransfer;

    /// <summary>Opens the transfer with both slots empty, while the function is open.</summary>
    public void OnSoulTransferBtnClicked()
    {
        if (!HelperTools.CheckFunctionUnlocked(SoulTransferFunction))
        {
            return;
        }
        ShiftToSoulTransferPanel();
        theSoulTransferPanel?.Init();
    }

    public void ShiftToSoulTransferPanel() => Show(theSoulTransferPanel?.GameObject);

    public void ShiftToFSTP(List<C_Retinue> retinues, List<C_Weapon> weapons, bool isForFromSlot)
    {
        Show(theFSTPanel?.GameObject);
        theFSTPanel?.ApplyInfo(retinues, weapons, isForFromSlot);
    }

    public void SelectTargetFromFSTP(WishPanelSelectingTargetFSTPPropData? source, WishPanelSelectingTargetFSTPPropData? target)
    {
        ShiftToSoulTransferPanel();
        theSoulTransferPanel?.Init(source, target);
    }
}
