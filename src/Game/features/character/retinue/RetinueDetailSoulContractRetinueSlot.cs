/*
 * ApplyInfo works out one state from the companion, its rank, the bound partner's id and the
 * player's two formation lists, draws the slot to match, and keeps the state and its inputs in
 * fields. OnClick decides from those fields alone, so a click answers the situation as it stood at
 * the last ApplyInfo, which has to run again after the companion or a formation changes. Depending
 * on the state a click opens a message box, the way to get the partner, or tips, or it reaches
 * SendRetinueMyRetinueOnImpl, which asks the server for the binding. Sending does not alter the
 * state here.
 */
using Engine;
using Engine.UI;

/// <summary>
/// "InPlayer" stands for the main formation list and "InPeak" for the peak one. The values 2, 3, 5
/// and 6 share an owned but unbound partner and differ only in which of those lists hold both
/// companions.
/// </summary>
public enum SoulContractRetinueSlotStatus
{
    None = -1,
    NotOpen = 0,
    LackRetinue = 1,
    NotYetEquippedAndNotEquippedInPlayer = 2,
    NotYetEquippedButEquippedInPlayer = 3,
    Equipped = 4,
    NotYetEquippedButEquippedInPeak = 5,
    NotYetEquippedButEquippedInPlayerAndPeak = 6,
}

/// <summary>
/// The companion's soul-contract slot: open from rank 16, it binds the one partner the companion's
/// row names; the two cannot both stand in a formation, and whichever stands gives the other's bonuses.
/// </summary>
public class RetinueDetailSoulContractRetinueSlot : Component
{
    private const int OpensAboveRank = 15;

    public UISprite? retinueRaritySprite;
    public UISprite? retinueIconSprite;
    public UISprite? lockedMark;
    public UISprite? retinueExpectedSprite;
    public UISprite? plusMark;
    public GameObject? shinningBack;
    public SoulContractRetinueSlotStatus state = SoulContractRetinueSlotStatus.None;
    public C_Retinue? baseRetinueCache;
    public int retinueIDCache;
    /// <summary>
    /// Set in the not-open branch to the partner's name and in the equipped branch to the bound
    /// companion's. The other branches leave the earlier text standing, so read it only in those
    /// two states.
    /// </summary>
    public string retinueNameCache = "";

    /// <summary>
    /// An inputRetinueID of 1 or more means a partner is already bound; 0 or less means the slot is
    /// empty.
    /// </summary>
    public void ApplyInfo(C_Retinue? inputBaseRetinue, int inputRetinueID)
    {
        baseRetinueCache = inputBaseRetinue;
        retinueIDCache = inputRetinueID;
        if (inputBaseRetinue is not { ItemID: > 0 })
        {
            // Without a companion there is no row to look up: the slot only shows its lock.
            state = SoulContractRetinueSlotStatus.None;
            SlotLook.Locked(lockedMark, retinueRaritySprite, retinueIconSprite, retinueExpectedSprite, plusMark, shinningBack);
            return;
        }
        // Two lookups: the companion's row gives the partner's id, and that id gives the partner's
        // row. It comes before the rank test because the closed slot needs the partner's name for
        // its message.
        RetinueConfigManger.RetinueConfig partner = RetinueConfigManger.GetRetinueConfig(RetinueConfigManger.GetRetinueConfig(inputBaseRetinue.ItemID).soulContractPartner);
        // Tested before the bound id, so at rank 15 the slot shows its lock even when a partner id
        // is passed in.
        if (inputBaseRetinue.rank <= OpensAboveRank)
        {
            state = SoulContractRetinueSlotStatus.NotOpen;
            retinueNameCache = partner.name;
            SlotLook.Locked(lockedMark, retinueRaritySprite, retinueIconSprite, retinueExpectedSprite, plusMark, shinningBack);
            return;
        }
        // Filled and Empty are not handed the lock mark, so without this line a slot drawn locked
        // earlier would keep its lock.
        lockedMark?.GameObject.SetActive(false);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        if (inputRetinueID >= 1)
        {
            retinueNameCache = RetinueConfigManger.GetRetinueConfig(inputRetinueID).name;
            // The rarity colour follows the rank of the player's own record of the bound
            // companion, not its config row.
            int rarity = RetinueConfigManger.GetRetinueRankConfig(player.GetRetinue(inputRetinueID).rank).rarityColorID;
            SlotLook.Filled(retinueIconSprite, RetinueConfigManger.GetRetinueConfig(inputRetinueID).portrait, retinueRaritySprite, rarity, retinueExpectedSprite, plusMark, shinningBack);
            state = SoulContractRetinueSlotStatus.Equipped;
            return;
        }
        C_Retinue owned = player.GetRetinue(partner.ID);
        // An item id below 1 in the returned record is read as a partner the player does not own.
        if (owned.ItemID < 1)
        {
            state = SoulContractRetinueSlotStatus.LackRetinue;
        }
        else
        {
            // Counts the slots holding either of the two; a null list counts 0. With companion 5
            // and partner 9, slots 5, 9, 12 give 2 and slots 5, 12 give 1, so a result of 2 means
            // both stand there, provided neither fills two slots.
            int Standing(List<C_RetinueFormation>? formation) => formation?.Count(slot => slot.retinueID == owned.ItemID || slot.retinueID == inputBaseRetinue.ItemID) ?? 0;
            bool main = Standing(player.retinueFormationList) == 2;
            bool peak = Standing(player.peakFormationList) == 2;
            state = (main, peak) switch
            {
                (false, false) => SoulContractRetinueSlotStatus.NotYetEquippedAndNotEquippedInPlayer,
                (true, false) => SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayer,
                (false, true) => SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPeak,
                _ => SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayerAndPeak,
            };
        }
        // The last argument is true only when a click would send at once; a missing partner or a
        // needed confirmation passes false.
        SlotLook.Empty(retinueIconSprite, retinueRaritySprite, retinueExpectedSprite, plusMark, shinningBack,
            state == SoulContractRetinueSlotStatus.NotYetEquippedAndNotEquippedInPlayer);
    }

    public void OnClick()
    {
        UIMain? main = UIMain.Instance;
        switch (state)
        {
            case SoulContractRetinueSlotStatus.None:
                break;
            case SoulContractRetinueSlotStatus.NotOpen:
                main?.PopUpSingelBtnMessageBox(SlotLook.T(466), TextFormat.Format(SlotLook.T(470), retinueNameCache));
                break;
            case SoulContractRetinueSlotStatus.LackRetinue:
                RetinueConfigManger.RetinueConfig partner = RetinueConfigManger.GetRetinueConfig(RetinueConfigManger.GetRetinueConfig(baseRetinueCache?.ItemID ?? 0).soulContractPartner);
                main?.ShowHowToGetIt(new C_Item { type = 2, Num = 0, ItemID = ItemConfigManager.GetItemConfig(partner.relatedCrackNumID).ID });
                break;
            case SoulContractRetinueSlotStatus.NotYetEquippedAndNotEquippedInPlayer:
                SendRetinueMyRetinueOnImpl();
                break;
            case SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayer:
                // The send is handed over as the box's callback instead of being called here, as
                // in the two peak cases below.
                main?.PopUpMessageBox(SlotLook.T(3), SlotLook.T(471), SendRetinueMyRetinueOnImpl, null);
                break;
            case SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPeak:
                main?.PopUpMessageBox(SlotLook.T(3), SlotLook.T(808), SendRetinueMyRetinueOnImpl, null);
                break;
            case SoulContractRetinueSlotStatus.NotYetEquippedButEquippedInPlayerAndPeak:
                main?.PopUpMessageBox(SlotLook.T(3), SlotLook.T(809), SendRetinueMyRetinueOnImpl, null);
                break;
            case SoulContractRetinueSlotStatus.Equipped:
                main?.theTipsPanel?.ShowTips(new C_Item { type = 7, ItemID = retinueIDCache, Num = 1 }, TipsFromScreenType.RetinueDetail);
                break;
            // Each declared state has its own case, so only a number outside the enum gets here. A
            // new state needs a case above.
            default:
                Log.Error("NotExpcted");
                break;
        }
    }

    /// <summary>
    /// The companion is read when this runs, not when a confirmation box was opened. Only its id is
    /// sent; the partner's id is not part of the request.
    /// </summary>
    public void SendRetinueMyRetinueOnImpl()
    {
        if (baseRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueMyRetinueOn(baseRetinueCache.ItemID);
    }
}
