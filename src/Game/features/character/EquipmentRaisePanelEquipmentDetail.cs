/*
 * Fills one card of the raise comparison from nothing but the piece it is given, which lets the
 * panel use the same code for the real piece and for a copy with one more star.
 */
using Engine;
using Engine.UI;

/// <summary>One side of the raise comparison: the piece's cell, name, stars, level and attributes.</summary>
public class EquipmentRaisePanelEquipmentDetail : Component
{
    public GeneralEquipment? theGeneralEquipment;
    public UILabel? nameLabel;
    public EquipmentStarRoot? theStarRoot;
    public UILabel? levelLabel;
    public UILabel? attributeLabel;

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        theGeneralEquipment?.ApplyInfo(weapon);
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        theStarRoot?.SetStarNum(weapon.raise);
        SetText(levelLabel, "[ffd995]" + LSCManager.GetLS(LSInfo.等级) + "：" + weapon.LV + "[-]");
        // The bonus is calculated from the object passed in, so the copy's extra star shows up in
        // the attributes of the second card.
        SetText(attributeLabel, BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false).GetChineseString());
    }
}
