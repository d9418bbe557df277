/*
 * Fills one row of the reborn pick list from a spare piece and turns a tap on it into a reborn
 * request. ApplyInfo keeps the piece in weaponCache, and OnClick later hands that object to the
 * static pick lists of RebornSmeltDetail before calling RebornSmelt. ApplyInfo therefore has to
 * run first; until then a tap does nothing. Widgets left null are skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One piece of the reborn pick list; a tap makes it the one reborn pick.</summary>
public class ChoseSmeltEquipmentInfo : Component
{
    public UILabel? equipmentNameLabel;
    public UISprite? equipmentIconSprite;
    public UISprite? equipmentRaritySprite;
    public EquipmentStarRoot? theEquipmentStarRoot;
    public UISprite? apptitudeMark;
    public RebornSmeltDetail? theRebornSmeltDetail;
    public EquipmentDetailEnchantDetailRoot? theEnchantRoot;
    public C_Weapon? weaponCache;

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        weaponCache = weapon;
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        if (equipmentNameLabel != null)
        {
            equipmentNameLabel.Text = HelperTools.AssembleEquimentName(weapon.rank, row.name, weapon.awakeLevel);
        }
        if (equipmentIconSprite != null)
        {
            equipmentIconSprite.SpriteName = row.ID.ToString(CultureInfo.InvariantCulture);
        }
        if (equipmentRaritySprite != null)
        {
            equipmentRaritySprite.SpriteName = HelperTools.GetEquipmentRaritySpriteName(weapon.rank);
        }
        theEquipmentStarRoot?.SetStarNum(weapon.raise);
        theEnchantRoot?.ApplyInfo(weapon, row);
        HelperTools.SetApptitudeMarkSprite(apptitudeMark, row);
    }

    public void OnClick()
    {
        if (weaponCache == null)
        {
            return;
        }
        // The three static lists are shared with the companion rows, so a pick left in another
        // list would stand beside this one. Clearing them all keeps exactly one entry when
        // RebornSmelt is called.
        RebornSmeltDetail.rebornWeaponList.Clear();
        RebornSmeltDetail.rebornRetinueList.Clear();
        RebornSmeltDetail.rebirthItemList.Clear();
        RebornSmeltDetail.rebornWeaponList.Add(weaponCache);
        theRebornSmeltDetail?.RebornSmelt();
    }
}
