/*
 * Fills a popup from either a companion or a piece of equipment, with one ApplyInfo overload for
 * each. Both fill the card, call Open to clear the old power list and show the popup, then look up
 * the config for the title and the powers. ListPowers comes last because Open blanks the label it
 * writes to. A null record returns at once and leaves the popup as it was.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The awake preview: every awake power of a companion or a piece of equipment, the reached ones
/// in the available colours, with the record's card, name, awake level and battle power.
/// </summary>
public partial class AwakeViewPopUp : UIBasePopUpPanel
{
    public UILabel? titleLabel;
    public UILabel? awakeNumLabel;
    public UILabel? BattlePowerLabel;
    public UILabel? mainAttributesLabel;
    public GeneralItem? theGeneralItem;

    public void ApplyInfo(C_Retinue? retinue)
    {
        if (retinue == null)
        {
            return;
        }
        theGeneralItem?.ApplyInfo(retinue);
        Open();
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        SetText(titleLabel, HelperTools.AssembleRetinueName(retinue.rank, config.prefix + config.name, retinue.awakeLevel));
        // Companion power is worked out by the player's own record, while equipment power comes
        // from BattleLogic.
        SetText(BattlePowerLabel, HelperTools.TranslateBigDecimalToGString(GameData.Instance.playerInfo.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).battlePower));
        ListPowers(config.awakePowerIDList, retinue.awakeLevel);
    }

    public void ApplyInfo(C_Weapon? weapon)
    {
        if (weapon == null)
        {
            return;
        }
        theGeneralItem?.ApplyInfo(weapon);
        Open();
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        SetText(titleLabel, HelperTools.AssembleEquimentName(weapon.rank, config.name, weapon.awakeLevel));
        SetText(BattlePowerLabel, HelperTools.TranslateBigDecimalToGString(BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false).battlePower));
        ListPowers(config.awakePowerIDList, weapon.awakeLevel);
    }

    public void CloseThisPropUp() => GameObject.SetActive(false);

    private void Open()
    {
        SetText(mainAttributesLabel, "");
        GameObject.SetActive(true);
    }

    private void ListPowers(List<int> powers, int awakeLevel)
    {
        SetText(awakeNumLabel, HelperTools.GetUpperClassChineseNumString(awakeLevel));
        // The position in the list decides which powers count as reached: at awake level 2 the
        // entries at index 0 and 1 pass true and those from index 2 on pass false. Level 0 passes
        // false throughout.
        SetText(mainAttributesLabel, string.Concat(powers.Select((id, k) => AwakePowerConfigManager.GetAwakePowerConfig(id).GetDesc(k < awakeLevel) + "\r\n")));
    }
}
