/// <summary>The equipment rows' set counts, taken from what the player wears.</summary>
public partial class EquipmentConfigManger
{
    /// <summary>Recounts, for every equipment, how many of its set partners are worn by the player or a placed retinue.</summary>
    public static void UpdateEquipmentENnum()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        var wornIDs = new HashSet<int>();
        foreach (C_Weapon weapon in player.equippedWeaponList)
        {
            wornIDs.Add(weapon.ItemID);
        }
        foreach (C_Retinue retinue in player.retinueList)
        {
            if (retinue.relatedFormationID >= 0 && retinue.specialWeaponID > 0)
            {
                wornIDs.Add(retinue.specialWeaponID);
            }
        }
        var counter = new SetPartnerCounter(wornIDs);
        foreach (EquipmentConfig row in equipmentConfigList)
        {
            row.ENnum = row.CountPartnersIn(counter);
        }
    }
}
