/*
 * Draws one slot of a player's detail card, either as an equipment piece or as a companion. Init
 * gives the slot its empty look, and an ApplyInfo overload then replaces background, icon, name
 * and rank suffix from the config tables. listIndex has to be set before Init, which picks the
 * empty equipment icon by it. Both overloads end in Shine, which stores the effect object in
 * shinningEffect for the next call to hand back.
 */
using Engine;
using Engine.UI;

/// <summary>One slot of the player detail card: an equipment piece or a formation companion.</summary>
public class FriendPanelEquipmentInfo : Component
{
    /// <summary>
    /// Indexed by listIndex, so the order decides which empty-slot icon shows: 1 gives "Ring", 9
    /// gives "Scapula".
    /// </summary>
    private static readonly string[] SlotNames = ["Weapon", "Ring", "Necklace", "Gloves", "DeputyWeapon", "Breastplate", "Pants", "Boots", "Helmet", "Scapula"];

    public UISprite? equipmentBg;
    public UISprite? equipmentIcon;
    public UILabel? rankPlusValueLabel;
    public int listIndex;
    public GameObject? shinningEffect;

    // The piece's or the companion's name: the text screen's stand-in for the slot's picture.
    internal UILabel? iconNameLabel;

    public void Init(bool retinue)
    {
        // An index outside 0 to 9 gives an empty sprite name instead of an exception.
        string slotName = listIndex >= 0 && listIndex < SlotNames.Length ? SlotNames[listIndex] : "";
        equipmentBg?.SpriteName = retinue ? "ItemBack_Orange" : "EquipmentRarityWhite";
        equipmentIcon?.SpriteName = retinue ? "EntoureageBg" : slotName;
        FriendInfoPanel.SetLabelText(rankPlusValueLabel, "");
        FriendInfoPanel.SetLabelText(iconNameLabel, "");
        // Only hides the effect; the reference stays, because Shine passes it to
        // RarityShine.Apply.
        shinningEffect?.SetActive(false);
    }

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        Show(equipmentIcon, row.portrait);
        FriendInfoPanel.SetLabelText(iconNameLabel, row.name);
        Show(equipmentBg, "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID));
        FriendInfoPanel.SetLabelText(rankPlusValueLabel, rank.suffix);
        Shine(rank.rarityColorID, underBackParent: true);
    }

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        Show(equipmentIcon, weapon.ItemID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Comes after the sprite name is set, so that the size is that of the new icon.
        equipmentIcon?.MakePixelPerfect();
        FriendInfoPanel.SetLabelText(iconNameLabel, EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).name);
        Show(equipmentBg, HelperTools.GetEquipmentRaritySpriteName(weapon));
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank);
        FriendInfoPanel.SetLabelText(rankPlusValueLabel, rank.suffix);
        Shine(rank.rarityColorID, underBackParent: false);
    }

    private static void Show(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
            sprite.GameObject.SetActive(true);
        }
    }

    /// <summary>
    /// A companion's effect goes under the background's parent, or under this slot's own object
    /// when there is no background or parent; an equipment piece's effect goes under the slot's
    /// object.
    /// </summary>
    private void Shine(int rarityColorID, bool underBackParent) =>
        shinningEffect = RarityShine.Apply(shinningEffect, equipmentBg, underBackParent ? equipmentBg?.GameObject.Parent ?? GameObject : GameObject, rarityColorID, equipmentFrame: !underBackParent);
}
