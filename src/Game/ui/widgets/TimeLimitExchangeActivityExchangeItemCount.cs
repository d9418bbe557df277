using Engine;
using Engine.UI;

/// <summary>Owned against needed for one cost item, green when enough is owned and red when not; used by the exchange and flash-sale rows.</summary>
public class TimeLimitExchangeActivityExchangeItemCount : Component
{
    public UILabel? exchangeItemCountLabel;

    /// <summary>Optional: shown while the item is short.</summary>
    public GameObject? notGetMaskObj;

    /// <summary>Shows owned/needed and returns whether the player owns enough.</summary>
    public bool ApplyInfo(C_Item targetItem)
    {
        double owned = OwnedAmount(targetItem);
        bool enough = owned >= targetItem.Num;
        if (exchangeItemCountLabel != null)
        {
            exchangeItemCountLabel.Text = CountText(owned, targetItem.Num);
        }
        notGetMaskObj?.SetActive(!enough);
        return enough;
    }

    public static string CountText(double owned, double needed) =>
        (owned >= needed ? "[00ff00]" : "[FF0000]") + HelperTools.TranslateDoubleToGString(owned) + "/" + HelperTools.TranslateDoubleToGString(needed) + "[-]";

    /// <summary>What the player holds of a cost item: the currencies from the profile (experience counts as none), else the bag.</summary>
    public static double OwnedAmount(C_Item item)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        return item.type switch
        {
            (int)REWARD_ITEM_TYPE.Gold => player.Gold,
            (int)REWARD_ITEM_TYPE.Crystal => player.Diamond,
            (int)REWARD_ITEM_TYPE.Exp => 0,
            (int)REWARD_ITEM_TYPE.ArenaToken => player.arenaToken,
            (int)REWARD_ITEM_TYPE.DamageLadderToken => player.damageToken,
            (int)REWARD_ITEM_TYPE.GemEssence => player.Energy,
            (int)REWARD_ITEM_TYPE.runeEnergy => player.runeMana,
            _ => player.GetItemNum(item.ItemID),
        };
    }
}
