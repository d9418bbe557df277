/*
 * Shows one rule in a row and decides which of four centre states it gets. ApplyInfo caches the
 * rule and writes its texts, UpdateCenterPart redraws the centre from that cache and the current
 * profile, and a tap opens the shared upgrade pop-up for the cached rule. The static helpers keep
 * no state; the pop-up uses LearnedCount and the fruit rate too, so both views count alike.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One rule's row: name and level, its bonus, and in the centre why or how it can be raised.</summary>
public class RulePanelSingleRuleProp : Component
{
    /// <summary>Fruits that stand in for one talent the rule lists but the page lacks.</summary>
    public const int FruitsPerMissingTalent = 10;

    public enum RulePropStatus
    {
        GreenPlus = 0,
        YellowPlus = 1,
        /// <summary>
        /// Despite the name, this state concerns talents: some are missing and the fruits held
        /// can't make up for them.
        /// </summary>
        RuleNumNotEnough = 2,
        RealmNotEnough = 3,
    }

    public UILabel? ruleNameAndLevelLabel;
    public GameObject? GreenPlus;
    public GameObject? yellowPlus;
    public UILabel? notAvailableLabel;
    public GameObject? realmNotEnoughGO;
    public UILabel? effectLabel;
    /// <summary>
    /// Stays null until ApplyInfo runs; redraws and taps then leave the row without a state or an
    /// action.
    /// </summary>
    public C_SingleRuleInfo? ruleInfoCache;

    /// <summary>How many of the rule's listed talents the page in use holds.</summary>
    public static int LearnedCount(C_SingleRuleInfo rule, C_TalentSystem page)
    {
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentNullException.ThrowIfNull(page);
        // Counts entries of the rule's list, so a talent listed twice would count twice, while
        // duplicates on the page add nothing.
        return rule.talentIdList.Count(id => page.talentSkillList.Any(skill => skill.ID == id));
    }

    /// <summary>The look of the row's centre for the profile as it stands.</summary>
    public static RulePropStatus StatusOf(C_SingleRuleInfo rule, C_PlayerInfo p)
    {
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentNullException.ThrowIfNull(p);
        int realmLevel = p.rulesInfo?.realmLevel ?? 0;
        // The realm is tested first, since neither talents nor fruits make up for it. The
        // requirement is read from the row of the level being raised to: a rule at level 4 checks
        // row 5.
        if (realmLevel < RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level + 1).upgradeNeedRealmLevel)
        {
            return RulePropStatus.RealmNotEnough;
        }
        int count = rule.talentIdList.Count;
        int learned = LearnedCount(rule, p.GetRecentActivatedTalentSystem(false));
        // A rule that lists no talents passes here as well, because 0 >= 0.
        if (learned >= count)
        {
            return RulePropStatus.GreenPlus;
        }
        int fruit = RuleAndRealmConfigManager.GetRuleConfig(rule.rule).levelUpNeedFruitID;
        // With 5 talents listed and 3 learned, 2 are missing and 20 fruits give the yellow plus;
        // 19 do not.
        return p.GetItemNum(fruit) >= (count - learned) * FruitsPerMissingTalent ? RulePropStatus.YellowPlus : RulePropStatus.RuleNumNotEnough;
    }

    public void ApplyInfo(C_SingleRuleInfo rule)
    {
        ArgumentNullException.ThrowIfNull(rule);
        // Must be set before UpdateCenterPart, which reads the rule from this field.
        ruleInfoCache = rule;
        RuleAndRealmConfigManager.RuleConfig config = RuleAndRealmConfigManager.GetRuleConfig(rule.rule);
        SetText(ruleNameAndLevelLabel, config.ruleName + "Lv" + rule.level.ToString(CultureInfo.InvariantCulture));
        UpdateCenterPart();
        // The configured value is the gain over 1, so 0.25 is shown as x1.25.
        float effect = RuleAndRealmConfigManager.GetRuleLevelConfig(rule.level).effectValue + 1;
        SetText(effectLabel, config.attributeName + "x" + HelperTools.TranslateFloatToGString(effect));
    }

    public void UpdateCenterPart()
    {
        // All four states are cleared first, so a reused row can't keep the look of its previous
        // state.
        GreenPlus?.SetActive(false);
        yellowPlus?.SetActive(false);
        notAvailableLabel?.GameObject.SetActive(false);
        realmNotEnoughGO?.SetActive(false);
        if (ruleInfoCache == null)
        {
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        switch (StatusOf(ruleInfoCache, p))
        {
            case RulePropStatus.RealmNotEnough:
                realmNotEnoughGO?.SetActive(true);
                SetText(realmNotEnoughGO?.GetComponentInChildren<UILabel>(), LSCManager.GetLS(LSInfo.境界不足));
                break;
            case RulePropStatus.GreenPlus:
                GreenPlus?.SetActive(true);
                break;
            case RulePropStatus.YellowPlus:
                yellowPlus?.SetActive(true);
                break;
            // Only RuleNumNotEnough arrives here; it shows progress as learned over listed, such
            // as 3/5.
            default:
                notAvailableLabel?.GameObject.SetActive(true);
                int learned = LearnedCount(ruleInfoCache, p.GetRecentActivatedTalentSystem(false));
                SetText(notAvailableLabel, learned.ToString(CultureInfo.InvariantCulture) + "/" + ruleInfoCache.talentIdList.Count.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    public void OnSingleRulePropClicked()
    {
        if (ruleInfoCache != null)
        {
            UIMain.Instance?.theRulePanel?.thePopUp?.PopUp(ruleInfoCache);
        }
    }
}
