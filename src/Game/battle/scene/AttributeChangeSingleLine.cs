using System.Globalization;
using Engine;

/// <summary>
/// One queued stat-change line. Its kind follows from its fields: an item line when
/// <see cref="itemCache"/> is set, else a trigger-skill line when <see cref="triggerSkillInfoCache"/>
/// is set, else a text line.
/// </summary>
public class AttributeChangeSingleLine
{
    public string showingString = "";
    public string decreaseColorPrefix = "[FF0000]";
    public string increaseColorPrefix = "[00FF00]";
    public C_Item? itemCache;
    public string? overRideString;
    public BattleManagerTriggerSkillManager.TriggerSkillInfo? triggerSkillInfoCache;

    /// <summary>Parent for this line instead of the manager's default one.</summary>
    public GameObject? customeParentGameObject;

    /// <summary>Rises are capped at this ratio, so the largest shown rise is 9999.9 per cent.</summary>
    private const double MaxRiseRatio = 99.999;

    /// <summary>Ratios at or below this read as a plain "rose" or "fell".</summary>
    private const double VisibleRatio = 0.001;

    public AttributeChangeSingleLine(string inputShowingString, GameObject? inputGO)
    {
        showingString = inputShowingString ?? "";
        customeParentGameObject = inputGO;
    }

    public AttributeChangeSingleLine(C_Item inputItem, GameObject? inputGO)
    {
        itemCache = inputItem ?? throw new ArgumentNullException(nameof(inputItem));
        customeParentGameObject = inputGO;
    }

    public AttributeChangeSingleLine(BattleManagerTriggerSkillManager.TriggerSkillInfo inputTriggerSkillInfo, GameObject? inputGO)
    {
        triggerSkillInfoCache = inputTriggerSkillInfo ?? throw new ArgumentNullException(nameof(inputTriggerSkillInfo));
        customeParentGameObject = inputGO;
    }

    public AttributeChangeSingleLine(C_Item inputItem, string overRideDisplayingString, GameObject? inputGO)
        : this(inputItem, inputGO)
    {
        overRideString = overRideDisplayingString;
    }

    public AttributeChangeSingleLine(string prefixHeadName, BigDecimal formerValue, BigDecimal recentValue, GameObject? inputGO)
    {
        customeParentGameObject = inputGO;
        bool fromZero = !(formerValue > 0) && !(formerValue < 0);
        showingString = ChangeText(prefixHeadName, formerValue > recentValue, fromZero,
            fromZero ? 0 : RatioOf(formerValue, recentValue),
            () => HelperTools.TranslateBigDecimalToGString(formerValue > recentValue ? formerValue - recentValue : recentValue - formerValue));
    }

    public AttributeChangeSingleLine(string prefixHeadName, double formerValue, double recentValue, GameObject? inputGO)
    {
        customeParentGameObject = inputGO;
        showingString = ChangeText(prefixHeadName, formerValue > recentValue, formerValue == 0,
            formerValue == 0 ? 0 : Math.Abs(recentValue - formerValue) / formerValue,
            () => HelperTools.TranslateDoubleToGString(Math.Abs(formerValue - recentValue)));
    }

    public AttributeChangeSingleLine(string prefixHeadName, long formerValue, long recentValue, GameObject? inputGO)
    {
        customeParentGameObject = inputGO;
        showingString = ChangeText(prefixHeadName, formerValue > recentValue, formerValue == 0,
            formerValue == 0 ? 0 : Math.Abs((double)recentValue - formerValue) / formerValue,
            () => HelperTools.TranslateLongToGString(Math.Abs(formerValue - recentValue)));
    }

    // The ratio of the change to the former value, as a real number.
    private static double RatioOf(BigDecimal formerValue, BigDecimal recentValue)
    {
        BigDecimal change = formerValue > recentValue ? formerValue - recentValue : recentValue - formerValue;
        return (double)(change / formerValue);
    }

    private string ChangeText(string name, bool fell, bool fromZero, double ratio, Func<string> absoluteChange)
    {
        string prefix = fell ? decreaseColorPrefix : increaseColorPrefix;
        string sign = fell ? "-" : "+";
        if (fromZero)
        {
            return prefix + name + sign + absoluteChange();
        }
        if (!fell)
        {
            ratio = Math.Min(ratio, MaxRiseRatio);
        }
        if (ratio > VisibleRatio)
        {
            return prefix + name + sign + (ratio * 100).ToString("F1", CultureInfo.InvariantCulture) + "%";
        }
        return prefix + name + LSCManager.GetLS(fell ? LSInfo.下降了 : LSInfo.上升了);
    }
}
