/*
 * Builds the two long strings that ApplyInfo puts into the pop-up's labels, with bracketed colour
 * codes as markup. BuildAttributeText runs first, and the printed height of its result decides
 * where the enchant rows sit, so adding or dropping a line break there moves them. BuildAwakeText
 * is called only while awakening is unlocked. Both read the piece and its config without changing
 * them, and the peak values come from the global player info.
 */
using System.Globalization;
using System.Text;

/// <summary>The long attribute text and the awakening text of the equipment info pop-up.</summary>
public partial class EquipmentInfoPopUp
{
    private const int AptitudeTextKey = 69;
    private const int MainAttributesTextKey = 379;
    private const int PeakTextKey = 697;
    private const int SetAttributesTextKey = 114;
    private const int PeakAttributeTypeCount = 8;

    /// <summary>The base stats in display order: name text key, config value, alchemy value.</summary>
    private static (int NameKey, int Config, int Alchemy)[] BaseAttributes(EquipmentConfigManger.EquipmentConfig config, C_AlchemyAttribute alchemy) =>
    [
        (107, config.HP, alchemy.HP),
        (108, config.damage, alchemy.damageATK),
        (109, config.damageReduction, alchemy.damageReduction),
        (110, config.criticalRate, alchemy.criticalRate),
        (111, config.criticalDamage, alchemy.criticalDamage),
        (112, config.parryRate, alchemy.parryRate),
        (113, config.parryDamage, alchemy.parryDamage),
    ];

    public static string BuildAttributeText(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config, BonusBattleInfo bonus)
    {
        var text = new StringBuilder();
        text.Append(Text(AptitudeTextKey)).Append("\n\n");
        // A piece without alchemy data gets a fresh attribute object, so the stat table can read
        // its fields without a null check.
        foreach ((int nameKey, int configValue, int alchemyValue) in BaseAttributes(config, weapon.alchemyAttribute ?? new C_AlchemyAttribute()))
        {
            // A stat is dropped only when both sources are zero or less: config 0 with alchemy 5
            // still prints a 0 followed by +5.
            if (configValue <= 0 && alchemyValue <= 0)
            {
                continue;
            }
            text.Append("[ffd995]").Append(Text(nameKey)).Append(": ").Append(Number(configValue)).Append("[-]");
            if (alchemyValue >= 1)
            {
                text.Append("[00FF00]+").Append(Number(alchemyValue));
            }
            text.Append('\n');
        }
        text.Append('\n').Append(bonus.GetChineseStringForEquipmentInfo());
        text.Append(string.Format(CultureInfo.InvariantCulture, "{0}（{1}）", Text(MainAttributesTextKey), Text(PeakTextKey))).Append("\n\n");
        for (int type = 1; type <= PeakAttributeTypeCount; type++)
        {
            // The peak share is asked of the player, not read from the piece, for types 1 to 8;
            // types without a positive value print nothing.
            long value = GameData.Instance.playerInfo.GetSingleWeaponTotalAttribute(weapon, type);
            if (value > 0)
            {
                text.Append(string.Format(CultureInfo.InvariantCulture, "[2d87d5]·  {0} +{1}[-]", HelperTools.GetPeak8AttributesName(type), value));
                text.Append("\n\n");
            }
        }
        text.Append(Text(SetAttributesTextKey)).Append("\n\n");
        // The separator goes only between entries, so an empty set list leaves just the heading.
        text.Append(string.Join(" \n", weapon.setInfoList.Select(set => set.ToStringWithPercentage())));
        return text.ToString();
    }

    /// <summary>Each awakening power of the piece; the first awakeLevel of them are active.</summary>
    public static string BuildAwakeText(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig config)
    {
        var text = new StringBuilder("\n\n\n");
        text.Append(Text(AwakeTitleTextKey)).Append("\n\n");
        List<int> powers = config.awakePowerIDList;
        for (int i = 0; i < powers.Count; i++)
        {
            // With awakeLevel 2 and four powers, indexes 0 and 1 pass true and indexes 2 and 3
            // pass false.
            text.Append(AwakePowerConfigManager.GetAwakePowerConfig(powers[i]).GetDesc(i < weapon.awakeLevel)).Append("\r\n");
        }
        return text.ToString();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
