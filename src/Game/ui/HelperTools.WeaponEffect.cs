using System.Globalization;
using Engine;

public static partial class HelperTools
{
    // Names of special effects 1 to 13.
    private static readonly LSInfo[] SpecialEffectNames =
    [
        LSInfo.生命, LSInfo.攻击, LSInfo.防御, LSInfo.暴击等级, LSInfo.暴击伤害, LSInfo.格挡等级, LSInfo.格挡减伤,
        LSInfo.秒伤, LSInfo.恢复, LSInfo.金钱掉落, LSInfo.经验获取, LSInfo.稀有掉落, LSInfo.探索速度,
    ];

    /// <summary>
    /// The special-effect line of a piece: the effect's name and the per-colour value times
    /// (rarity colour − 1), as a percentage. An unknown effect number logs and gives "不明觉厉".
    /// </summary>
    public static string GetWeaponSpecailEffectChineseString(C_Weapon targetWeapon)
    {
        ArgumentNullException.ThrowIfNull(targetWeapon);
        EquipmentConfigManger.EquipmentConfig inputConfig = EquipmentConfigManger.GetEquipmentConfig(targetWeapon.ItemID);
        int rarityColorID = EquipmentConfigManger.GetEquipmentRankConfig(targetWeapon.rank).rarityColorID;
        int effect = inputConfig.specialEffectNo;
        if (effect < 1 || effect > SpecialEffectNames.Length)
        {
            Log.Error("NotImplemented inputConfig.specialEffectNo = " + effect.ToString(CultureInfo.InvariantCulture));
            return "不明觉厉";
        }
        int amount = unchecked(inputConfig.specialEffectValue * (rarityColorID - 1));
        return "[FFD995]" + LSCManager.GetLS(SpecialEffectNames[effect - 1]) + "\n[FFFFFF]+" + TranslateFloatToGString(amount) + "%";
    }
}
