/// <summary>Choosing the transfer's source and target: pieces of aptitude 160 or more, the target of the source's kind.</summary>
public partial class WishPanelSoulTransferPanel
{
    public void OnTransferFromBtnClicked()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Passing -1 excludes nothing, as long as no owned entry has that id.
        List<C_Retinue> retinues = EligibleRetinues(p, -1);
        List<C_Weapon> weapons = EligibleWeapons(p, -1);
        // One eligible entry of either kind is enough to open the picker; the message appears only
        // when both lists are empty.
        if (retinues.Count == 0 && weapons.Count == 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.没有梦幻或以上品质的装备或随从));
            return;
        }
        UIMain.Instance?.theWishPanel?.ShiftToFSTP(retinues, weapons, true);
    }

    public void OnTransferToBtnClicked()
    {
        if (transferFromItem == null)
        {
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // The source's config id, handed on as the exclusion so that a companion or piece is not
        // offered as its own target.
        int source = transferFromItem.realtedRetinueOrWeaponID;
        // The source's kind decides which list is offered, which gives both slots the same state,
        // as Init requires before it shows the buttons. An empty source slot matches neither
        // branch, so the tap does nothing.
        if (transferFromItem.RecentState == WishPanelSoulTransferSelectedItem.State.SelectARetinue)
        {
            List<C_Retinue> retinues = EligibleRetinues(p, source);
            if (retinues.Count == 0)
            {
                UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.没有符合条件的随从));
                return;
            }
            // The false marks the pick as meant for the target slot, and the empty piece list
            // keeps the picker to companions.
            UIMain.Instance?.theWishPanel?.ShiftToFSTP(retinues, [], false);
        }
        else if (transferFromItem.RecentState == WishPanelSoulTransferSelectedItem.State.SelectAWeapon)
        {
            List<C_Weapon> weapons = EligibleWeapons(p, source);
            if (weapons.Count == 0)
            {
                UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.没有符合条件的装备));
                return;
            }
            UIMain.Instance?.theWishPanel?.ShiftToFSTP([], weapons, false);
        }
    }

    /// <summary>Owned companions of aptitude 160 or more, in list order, other than <paramref name="except"/>.</summary>
    public static List<C_Retinue> EligibleRetinues(C_PlayerInfo p, int except)
    {
        ArgumentNullException.ThrowIfNull(p);
        // The exclusion goes by config id, so each entry with that id drops out. The aptitude
        // tested is the total from the config row, not a value of the owned companion.
        return p.retinueList.Where(r => r.ItemID != except
            && HelperTools.TargetAptitudeValueCanUseTransferSoulFunction(RetinueConfigManger.GetRetinueConfig(r.ItemID).totalAptitude)).ToList();
    }

    /// <summary>Owned pieces of aptitude 160 or more, in list order, other than <paramref name="except"/>.</summary>
    public static List<C_Weapon> EligibleWeapons(C_PlayerInfo p, int except)
    {
        ArgumentNullException.ThrowIfNull(p);
        // A missing weapon store counts as owning no pieces and yields an empty list.
        return (p.Weapons?.Weapons ?? []).Where(w => w.ItemID != except
            && HelperTools.TargetAptitudeValueCanUseTransferSoulFunction(EquipmentConfigManger.GetEquipmentConfig(w.ItemID).totalAptitudeNum)).ToList();
    }
}
