/*
 * Draws a companion's exclusive-equipment slot and answers clicks according to its state.
 * ApplyInfo caches the companion and the equipment ID, finds the piece the companion's config row
 * names, settles on one ExclusiveEquipmentStatus and paints the slot through SlotLook. OnClick
 * works from the status left by the last ApplyInfo, so ApplyInfo must run again once the
 * companion, the owned pieces or the worn sets change. Both states with an owned but unplaced
 * piece lead to SendRetinueMyWeaponOnImpl, which only sends a request and leaves the slot as it
 * is.
 */
using Engine;
using Engine.UI;

/// <summary>
/// One value holds at a time, chosen in this order: no companion gives None, too low a rank gives
/// NotOpen, a placed piece gives Equipped, and only then do ownership and wearing decide among the
/// other three.
/// </summary>
public enum ExclusiveEquipmentStatus
{
    None = -1,
    NotOpen = 0,
    LackEquipment = 1,
    NotYetEquippedAndNotEquippedInPlayer = 2,
    NotYetEquippedButEquippedInPlayer = 3,
    Equipped = 4,
}

/// <summary>
/// The companion's exclusive-equipment slot: open from rank 11, it takes the one piece the
/// companion's row names, which then counts as if the hero wore it.
/// </summary>
public class RetinueDetailExclusiveEquipmentSlot : Component
{
    /// <summary>
    /// Compared with &lt;=, so rank 10 is still locked and rank 11 is the first that opens the
    /// slot.
    /// </summary>
    private const int OpensAboveRank = 10;

    public UISprite? equipmentRaritySprite;
    public UISprite? equipmentIconSprite;
    public UISprite? lockedMark;
    public UISprite? equipmentExpectedSprite;
    public UISprite? plusMark;
    public GameObject? shinningBack;
    public ExclusiveEquipmentStatus exclusiveEquipmentStatus = ExclusiveEquipmentStatus.None;
    public C_Retinue? baseRetinueCache;
    public int equipmentIDCache;
    /// <summary>
    /// Also filled while the slot is locked, because the message for a locked slot names the piece.
    /// Without a companion it keeps its former text, which no click then reads.
    /// </summary>
    public string equipmentNameCache = "";

    /// <summary>
    /// An inputEquipmentID of 1 or more is the piece already in the slot; anything lower means the
    /// slot is empty.
    /// </summary>
    public void ApplyInfo(C_Retinue? inputBaseRetinue, int inputEquipmentID)
    {
        baseRetinueCache = inputBaseRetinue;
        equipmentIDCache = inputEquipmentID;
        // The pattern rejects both null and an ItemID of 0 or less, so the rank is read only from
        // a real companion.
        if (inputBaseRetinue is not { ItemID: > 0 } || inputBaseRetinue.rank <= OpensAboveRank)
        {
            // Without a companion there is no row to look up: the slot only shows its lock.
            exclusiveEquipmentStatus = inputBaseRetinue is { ItemID: > 0 } ? ExclusiveEquipmentStatus.NotOpen : ExclusiveEquipmentStatus.None;
            if (exclusiveEquipmentStatus == ExclusiveEquipmentStatus.NotOpen)
            {
                equipmentNameCache = EquipmentConfigManger.GetEquipmentConfig(RetinueConfigManger.GetRetinueConfig(inputBaseRetinue!.ItemID).exclusiveEquipment).name;
            }
            SlotLook.Locked(lockedMark, equipmentRaritySprite, equipmentIconSprite, equipmentExpectedSprite, plusMark, shinningBack);
            return;
        }
        // The lock must be switched off here, since neither the filled nor the empty look below is
        // given the lock mark.
        lockedMark?.GameObject.SetActive(false);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(RetinueConfigManger.GetRetinueConfig(inputBaseRetinue.ItemID).exclusiveEquipment);
        equipmentNameCache = row.name;
        // A placed piece settles the status at once; the tests for owning and wearing are skipped.
        if (inputEquipmentID >= 1)
        {
            int rarity = EquipmentConfigManger.GetEquipmentRankConfig(player.GetWeapon(inputEquipmentID).rank).rarityColorID;
            SlotLook.Filled(equipmentIconSprite, inputEquipmentID.ToString(System.Globalization.CultureInfo.InvariantCulture), equipmentRaritySprite, rarity, equipmentExpectedSprite, plusMark, shinningBack);
            exclusiveEquipmentStatus = ExclusiveEquipmentStatus.Equipped;
            return;
        }
        // An entry with an ItemID below 1 is how this code recognises that the player does not own
        // the piece.
        C_Weapon owned = player.GetWeapon(row.ID);
        // Worn means in the equipped list or in either of the two other ID sets. Comparing with
        // true makes a null Weapons count as not worn.
        bool worn = owned.ItemID >= 1 && (player.equippedWeaponList.Any(w => w.ItemID == owned.ItemID)
            || player.Weapons?.EquippedIDsHangUp.Contains(owned.ItemID) == true || player.Weapons?.EquippedIDsPeak.Contains(owned.ItemID) == true);
        // Ownership is tested first. For example, owned ID 0 gives LackEquipment, owned ID 512
        // found in EquippedIDsPeak gives NotYetEquippedButEquippedInPlayer, and 512 found in none
        // of the sets gives NotYetEquippedAndNotEquippedInPlayer.
        exclusiveEquipmentStatus = owned.ItemID < 1 ? ExclusiveEquipmentStatus.LackEquipment
            : worn ? ExclusiveEquipmentStatus.NotYetEquippedButEquippedInPlayer
            : ExclusiveEquipmentStatus.NotYetEquippedAndNotEquippedInPlayer;
        // The last argument is true only when the piece is owned and free, the one state in which
        // a click sends the request without asking.
        SlotLook.Empty(equipmentIconSprite, equipmentRaritySprite, equipmentExpectedSprite, plusMark, shinningBack,
            exclusiveEquipmentStatus == ExclusiveEquipmentStatus.NotYetEquippedAndNotEquippedInPlayer);
    }

    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(RetinueConfigManger.GetRetinueConfig(baseRetinueCache?.ItemID ?? 0).exclusiveEquipment);
        switch (exclusiveEquipmentStatus)
        {
            case ExclusiveEquipmentStatus.None:
                break;
            case ExclusiveEquipmentStatus.NotOpen:
                main?.PopUpSingelBtnMessageBox(SlotLook.T(466), TextFormat.Format(SlotLook.T(467), equipmentNameCache));
                break;
            case ExclusiveEquipmentStatus.LackEquipment:
                // The item shown is the one the row's crackID points to, not the equipment itself.
                main?.ShowHowToGetIt(new C_Item { type = 1, Num = 0, ItemID = ItemConfigManager.GetItemConfig(row.crackID).ID });
                break;
            case ExclusiveEquipmentStatus.NotYetEquippedAndNotEquippedInPlayer:
                SendRetinueMyWeaponOnImpl();
                break;
            case ExclusiveEquipmentStatus.NotYetEquippedButEquippedInPlayer:
                string partner = RetinueConfigManger.GetRetinueConfig(baseRetinueCache?.ItemID ?? 0).name;
                // The player is wearing the piece, so the request goes out only from the confirm
                // callback; declining has no callback and changes nothing.
                main?.PopUpMessageBox(SlotLook.T(3), TextFormat.Format(SlotLook.T(468), row.name, partner), SendRetinueMyWeaponOnImpl, null);
                break;
            case ExclusiveEquipmentStatus.Equipped:
                main?.theTipsPanel?.ShowTips(new C_Item { type = 6, ItemID = equipmentIDCache, Num = 1 }, TipsFromScreenType.RetinueDetail);
                break;
            default:
                Log.Error("NotExpcted");
                break;
        }
    }

    /// <summary>
    /// Called directly for a free piece and as the confirm callback for a worn one. The null check
    /// comes before the wait panel, so the panel is not entered when no request will follow.
    /// </summary>
    public void SendRetinueMyWeaponOnImpl()
    {
        if (baseRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueMyweaponOn(baseRetinueCache.ItemID);
    }
}
