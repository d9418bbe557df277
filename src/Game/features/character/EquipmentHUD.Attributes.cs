using System.Globalization;
using Engine.UI;

public partial class EquipmentHUD
{
    public UILabel? SRLabel;
    public UILabel? ARLabel;
    public UILabel? HRLabel;
    public UILabel? CRLabel;
    public UILabel? GPLabel;
    public UILabel? DRLabel;
    public UILabel? ERLabel;
    public UILabel? WRLabel;
    public UILabel? ARDescLabel;
    public UILabel? DRDescLabel;
    public UILabel? HRDescLabel;
    public UILabel? ERDescLabel;
    public UILabel? CRDescLabel;
    public UILabel? WRDescLabel;
    public UILabel? GPDescLabel;
    public UILabel? SRDescLabel;

    // Peak attribute types: 1 pierce, 2 protection, 3 hit, 4 dodge, 5 direct strike,
    // 6 toughness, 7 divine might, 8 speed.
    private const float PierceShare = 0.6f;
    private const double HitShare = 0.75;
    private const double ProtectionShare = 0.75;
    private const long ProtectionPerReborn = 5;

    /// <summary>Writes the eight peak attributes and their explanations.</summary>
    public void Refresh8Attributes()
    {
        SetText(SRLabel, GetAttributeValue(8));
        SetText(ARLabel, GetAttributeValue(1));
        SetText(HRLabel, GetAttributeValue(3));
        SetText(CRLabel, GetAttributeValue(5));
        SetText(GPLabel, GetAttributeValue(7));
        SetText(DRLabel, GetAttributeValue(2));
        SetText(ERLabel, GetAttributeValue(4));
        SetText(WRLabel, GetAttributeValue(6));

        C_PlayerInfo info = GameData.Instance.playerInfo;
        SetText(ARDescLabel, Format(LSInfo.降低敌人防护等级的效果以增加伤害_忽视00FF00_0_的防护等级, info.CalculatePVPAR() * PierceShare));
        SetText(DRDescLabel, Format(LSInfo.降低自己受到的伤害_对转生次数相同的敌人降低00FF00_0_, ProtectionReduction(info.rebornTimes, info.CalculatePVPDR())));
        SetText(HRDescLabel, Format(LSInfo.提升命中率_对闪避等级在00FF00_0_以下的敌人命中100, info.CalculatePVPHR() * HitShare));
        SetText(ERDescLabel, Format(LSInfo.提升闪避率_有_0_概率闪避命中等级为00FF00_1_的敌人的攻击_敌人的命中等级越低_闪避率越高, "10%", info.CalculatePVPER()));
        SetText(CRDescLabel, Format(LSInfo.增加全队伤害00FF00_0_, info.CalculatePVPCR()));
        SetText(WRDescLabel, Format(LSInfo.增加全队生命00FF00_0_, info.CalculatePVPWR()));
        SetText(GPDescLabel, LSCManager.GetLS(LSInfo.高于敌人的神威等级时_增加异常状态命中敌人的概率并降低自身被异常状态命中的概率));
        SetText(SRDescLabel, LSCManager.GetLS(LSInfo.速度较快的队伍会率先行动));
    }

    /// <summary>The total of one peak attribute with its reborn, retinue, equipment and relic parts.</summary>
    public string GetAttributeValue(int type)
    {
        C_PlayerInfo info = GameData.Instance.playerInfo;
        long reborn = info.GetAttributeRebornPart();
        double equipment = info.GetAttributeEquipmentPart(type);
        long retinue = info.GetAttributeRetinuePart(type);
        double relic = info.GetAttributeRelicPart(type);
        long total = (long)(reborn + equipment + retinue + relic);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0} ({1}+[FDD794]{2}[-]+[00FF00]{3}[-]+[5E45DE]{4}[-])",
            total, reborn, retinue, equipment, relic);
    }

    /// <summary>
    /// The damage share protection removes against an enemy of the same reborn count. The
    /// fraction is kept: a whole-number quotient would pin the text at 0.75 for any protection.
    /// </summary>
    internal static double ProtectionReduction(int rebornTimes, long protection)
    {
        double rebornShare = ProtectionPerReborn * (double)rebornTimes;
        double whole = protection + rebornShare;
        return whole == 0 ? 0 : (1 - rebornShare / whole) * ProtectionShare;
    }

    private static string Format(LSInfo key, params object[] values)
    {
        string pattern = LSCManager.GetLS(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, values);
        }
        catch (FormatException)
        {
            // A text row without matching placeholders is shown as it stands.
            return pattern;
        }
    }
}
