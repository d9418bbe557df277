/// <summary>Enchantment lines and the idle and peak equipment sets.</summary>
public partial class NetReceiverHandler
{
    private const int IdleEquipmentSet = 1;
    private const int PeakEquipmentSet = 2;

    /// <summary>Rewrites the lines with the refreshed line's id; a line id the piece lacks changes nothing.</summary>
    public void HandleWeaponEnchantRefresh(C_WeaponEnchantRefresh refresh)
    {
        if (!CloseWaitAndCheckReply(refresh.result))
        {
            return;
        }
        C_WeaponEnchantInfo? fresh = refresh.enchantInfo;
        if (fresh == null)
        {
            LogAbsent(nameof(HandleWeaponEnchantRefresh), "enchantInfo");
        }
        else
        {
            foreach (C_WeaponEnchantInfo line in Profile.GetWeapon(refresh.weaponID).enchantInfoList)
            {
                if (line.ID == fresh.ID)
                {
                    line.type = fresh.type;
                    line.value = fresh.value;
                }
            }
        }
        UIMain.Instance?.theEnchantPanel?.Refresh();
        RefreshGearStats();
    }

    /// <summary>The pushed roll waits in the profile until the player keeps or drops it.</summary>
    public void HandleWeaponEnchantTempChange(C_WeaponEnchantChange change) => Profile.tempWeaponEnchant = change;

    /// <summary>Replaces every line of the piece, in the server's order.</summary>
    public void HandleWeaponEnchantAllRefresh(C_WeaponEnchantRefreshAll refresh)
    {
        if (!CloseWaitAndCheckReply(refresh.result))
        {
            return;
        }
        C_Weapon weapon = Profile.GetWeapon(refresh.weaponId);
        weapon.enchantInfoList.Clear();
        weapon.enchantInfoList.AddRange(refresh.enchantInfoList);
        UIMain.Instance?.theEnchantPanel?.Refresh();
        RefreshGearStats();
    }

    /// <summary>An extra set holds one piece per item type: the new piece replaces those of its type.</summary>
    public void HandleWeaponEquipExtraResult(C_WeaponEquipExtraResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        List<int>? set = ExtraSetIDs(response.slotID);
        if (set != null)
        {
            int itemType = EquipmentConfigManger.GetEquipmentConfig(response.weaponID).itemType;
            List<int> sameType = set.FindAll(id => EquipmentConfigManger.GetEquipmentConfig(id).itemType == itemType);
            set.RemoveAll(sameType.Contains);
            set.Add(response.weaponID);
        }
        Profile.PrepareExtraEquipmentInfo();
        if (InMainScene)
        {
            UIMain.Instance?.Handle_WEAPON_EQUIP(response.weaponID);
        }
    }

    /// <summary>Quiet: a failure is dropped, the overlay is left alone and no screen is told.</summary>
    public void HandleWeaponUnEquipExtraResult(C_WeaponEquipExtraResponse response)
    {
        if (response.result != 0)
        {
            return;
        }
        ExtraSetIDs(response.slotID)?.Remove(response.weaponID);
        Profile.PrepareExtraEquipmentInfo();
    }

    /// <summary>The extra set starts as a copy of the normal worn set, in worn-list order.</summary>
    public void HandleExtraWeaponInit(int setID)
    {
        List<int>? set = ExtraSetIDs(setID);
        if (set != null)
        {
            set.Clear();
            set.AddRange(Profile.equippedWeaponList.Select(weapon => weapon.ItemID));
        }
        Profile.PrepareExtraEquipmentInfo();
    }

    /// <summary>The id list of set 1 (idle) or 2 (peak); none for other numbers.</summary>
    private static List<int>? ExtraSetIDs(int setID)
    {
        C_PlayerInfo profile = Profile;
        profile.Weapons ??= new C_Weapons();
        return setID switch
        {
            PeakEquipmentSet => profile.Weapons.EquippedIDsPeak,
            IdleEquipmentSet => profile.Weapons.EquippedIDsHangUp,
            _ => null,
        };
    }
}
