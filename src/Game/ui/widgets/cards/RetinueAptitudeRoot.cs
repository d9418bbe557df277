using Engine;
using Engine.UI;

/// <summary>
/// The aptitude grade of a companion or a piece of equipment: the grade text of the aptitude
/// table for the total, its colours cycling from 240 on and white below.
/// </summary>
public partial class RetinueAptitudeRoot : Component
{
    public UILabel? aptitudeLabel;
    public TweenColor? tweenColor;
    public GameObject? aptitudeInfo;

    /// <summary>The companion's multipliers plus its activated deities' bonuses.</summary>
    public static float TotalAptitude(C_Retinue retinue, RetinueConfigManger.RetinueConfig row)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        ArgumentNullException.ThrowIfNull(row);
        C_GodHoodInfo deities = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        return row.hpMultiplier + row.dpsMultiplier + row.hpsMultiplier + (deities.HP + deities.ATK + deities.recover);
    }

    public static float TotalAptitude(RetinueConfigManger.RetinueConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.hpMultiplier + row.dpsMultiplier + row.hpsMultiplier;
    }

    /// <summary>The piece's alchemy attributes and its row's seven attributes, summed as integers.</summary>
    public static float TotalAptitude(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig row)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        return weapon.alchemyAttribute.GetSum() + (int)TotalAptitude(row);
    }

    public static float TotalAptitude(EquipmentConfigManger.EquipmentConfig row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.HP + row.damage + row.damageReduction + row.criticalRate + row.criticalDamage + row.parryRate + row.parryDamage;
    }

    public void ApplyInfo(C_Retinue retinue, RetinueConfigManger.RetinueConfig row) => ApplyInfo(TotalAptitude(retinue, row), "");

    public void ApplyInfo(RetinueConfigManger.RetinueConfig row) => ApplyInfo(TotalAptitude(row), "");

    public void ApplyInfo(C_Weapon weapon, EquipmentConfigManger.EquipmentConfig row) => ApplyInfo(TotalAptitude(weapon, row), "");

    public void ApplyInfo(EquipmentConfigManger.EquipmentConfig row) => ApplyInfo(TotalAptitude(row), "");

    /// <summary>Shows the grade of the total (truncated); the text argument is not used.</summary>
    public void ApplyInfo(float inputTotalAptitudePt, string inputApptitudeString)
    {
        GameObject.SetActive(true);
        AptitudeStringConfigManager.AptitudeStringConfig grade = AptitudeStringConfigManager.GetAptitudeStringConfig((int)inputTotalAptitudePt);
        if (aptitudeLabel != null)
        {
            aptitudeLabel.Text = grade.aptitudeString;
        }
        bool animate = HelperTools.TargetAptitudeValueNeedsAnimation(inputTotalAptitudePt);
        if (tweenColor != null)
        {
            tweenColor.Enabled = animate;
            if (animate)
            {
                tweenColor.From = ToColor(grade.startColor);
                tweenColor.To = ToColor(grade.endColor);
                tweenColor.ResetToBeginning();
                tweenColor.PlayForward();
            }
        }
        if (!animate && aptitudeLabel != null)
        {
            aptitudeLabel.Color = Color.White;
        }
    }

    public void Hide() => GameObject.SetActive(false);

    private static Color ToColor(ConfigColor colour) => new(colour.r, colour.g, colour.b, colour.a);
}
