using Engine;
using Engine.UI;

/// <summary>Equipment pieces: new pieces, wearing, strengthening, rank, raise, awakening and the gem sockets.</summary>
public partial class NetReceiverHandler
{
    // The whole-card box shows a composed piece as one item of this kind.
    private const int WholeEquipmentItemType = (int)REWARD_ITEM_TYPE.Equipment;
    private const int GemInlayTutorialID = 16;

    public void Handle_WEAPON_ADD(C_Weapon weapon)
    {
        Store.Handle_WEAPON_ADD(weapon);
        Store.theSasayakiSystem.CheckAllCWeaponSasayakiMark();
    }

    public void Handle_WEAPON_EQUIP(int weaponID)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Store.Handle_WEAPON_EQUIP(weaponID);
        UIMain.Instance?.Handle_WEAPON_EQUIP(weaponID);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_WEAPON_UNEQUIP(int weaponID)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Store.Handle_WEAPON_UNEQUIP(weaponID);
        UIMain.Instance?.Handle_WEAPON_UNEQUIP(weaponID);
    }

    /// <summary>Asked for from the main screen or the battle's quick-upgrade bar; a battle shows no error.</summary>
    public void Handle_WEAPON_STRENGTHEN(C_WeaponChange change)
    {
        if (!MainSceneReplySucceeded(change.result))
        {
            return;
        }
        Store.Handle_WEAPON_LEVEL(change);
        if (InMainScene)
        {
            PlayMainScreenClip(UIMain.Instance?.strengthenClip);
            UIMain.Instance?.Handle_WEAPON_STRENGTHEN(change);
        }
        else if (InStageScene)
        {
            BattleManager.Instance?.Handle_Weapon_Strengthen(change);
        }
    }

    /// <summary>A rank-up empties the gem sockets; the result screen gets the rank before the change.</summary>
    public void Handle_WEAPON_RANKUP(C_WeaponChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.ClearTargetWeaponInlay(change.weaponID);
        change.formerRank = Store.Handle_WEAPON_RANKUP(change);
        if (InMainScene)
        {
            UIMain.Instance?.Handle_WEAPON_RANKUP(change);
        }
    }

    public void Handle_WEAPON_RAISEUP(C_WeaponChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.Handle_WEAPON_RAISEUP(change);
        if (InMainScene)
        {
            UIMain.Instance?.Handle_WEAPON_RAISEUP(change);
        }
    }

    public void Handle_WEAPON_AWAKE(C_WeaponChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.Handle_WEAPON_AWAKECHANGE(change);
        if (InMainScene)
        {
            UIMain.Instance?.Handle_Weapon_Awake(change);
        }
    }

    public void Handle_WEAPON_INLAY_CHANGE(C_WeaponInlayChange change)
    {
        Log.Warning("Handle_WEAPON_INLAY_CHANGE result weaponID = " + change.weaponID + " inlayNum = " + change.inlayNum + " itemID = " + change.itemId);
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        Store.Handle_WEAPON_INLAY_CHANGE(change);
        PlayMainScreenClip(UIMain.Instance?.gemInsertClip);
        UIMain.Instance?.Handle_WEAPON_INLAY_CHANGE(change);
        TutorialManager.Instance.OnTutorialStep(GemInlayTutorialID);
    }

    public void Handle_WeaponInLayOneKey(C_WeaponInlayOneKeyResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        PlayMainScreenClip(UIMain.Instance?.gemInsertClip);
        Store.Handle_Weapon_InLay_OneKey(response);
        UIMain.Instance?.theEquipmentDetailPanel?.RefreshScreen();
    }

    /// <summary>
    /// On success the overlay stays up: the detail screen at once sends the inlay of the composed
    /// gem, and that reply takes the overlay down.
    /// </summary>
    public void Handle_DIAMOND_COMPOSE(C_DiamondComposeResult result)
    {
        if (result.result != 0)
        {
            GameMain.instance.LeaveWaitServerPanel();
            HelperTools.HandleErrorMessge(result.result);
            return;
        }
        Store.Handle_Diamond_Compose(result);
        UIMain.Instance?.Handle_Diamond_Compose(result);
    }

    /// <summary>The new piece arrives by its own message; this reply redraws the list and shows the card.</summary>
    public void Handle_WeaponCompose(C_WeaponComposeResult result)
    {
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        TutorialManager.Instance.OnTutorialStep();
        UIMain? shell = UIMain.Instance;
        if (shell == null)
        {
            return;
        }
        if (shell.RecentUISTate == UIState.EquipmentListState)
        {
            shell.theEquipmentListPanel?.Refresh();
        }
        else if (shell.RecentUISTate == UIState.EquipmentListChangeEquipmentState)
        {
            shell.theEquipmentListPanelForChangingEquipment?.Refresh();
        }
        shell.PopUpGetEntireCardBox(new C_Item { ItemID = result.weaponID, Num = 1, type = WholeEquipmentItemType });
        shell.UpdateAlerts();
    }

    /// <summary>Accepted and dropped: gem abilities arrive with the piece changes.</summary>
    public void Handle_WEAPON_ABILITY_CHANGE(C_WeaponAbilityChange change)
    {
    }

    /// <summary>The scene-limited reply: the overlay goes down, an error is shown only on the main screen.</summary>
    private static bool MainSceneReplySucceeded(int result)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (result == 0)
        {
            return true;
        }
        if (InMainScene)
        {
            HelperTools.HandleErrorMessge(result);
        }
        return false;
    }

    private static void PlayMainScreenClip(AudioClip? clip) => UITools.PlaySound(clip, 0.1f);

    /// <summary>Stats recomputed for the changed gear, with a change line per stat outside battles.</summary>
    private static void RefreshGearStats()
    {
        C_PlayerInfo profile = Profile;
        profile.CalculateBattleInfo(false);
        AttributeChangeManager.SetLandMark(profile);
    }
}
