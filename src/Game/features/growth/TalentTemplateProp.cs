/*
 * Shows one talent in a list row and passes the row's taps to the talent screen. ApplyInfo
 * remembers the talent, looks up its config rows and fills the labels, backgrounds and upgrade
 * block from them. The two click handlers send that remembered talent to thePanel, so they have an
 * effect only after ApplyInfo has run and the layout has set the panel.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One talent row: icon, name, level, the effect now and at the next level, the level-up price and its lock.</summary>
public class TalentTemplateProp : Component
{
    /// <summary>
    /// The first two captions name the action of the lock button; LockedCaption names the state and
    /// stands on the locked background.
    /// </summary>
    public const string LockCaption = "锁定";
    public const string UnlockCaption = "解锁";
    public const string LockedCaption = "已锁定";

    public UISprite? talentIcon;
    public UILabel? talentNameLabel;
    public UILabel? talentLevelLabel;
    public UILabel? talentInfoLabel;
    public UILabel? talentCapacityLabel;
    public UILabel? talentLevelUPConsumeLabel;
    public GameObject? normalBack;
    public GameObject? lockedBack;
    public GameObject? canUpgradeRoot;

    /// <summary>The lock button's caption, which says what a tap does: lock an open talent, open a locked one.</summary>
    public UILabel? lockBtnLabel;
    /// <summary>
    /// Null until the first ApplyInfo, and the click handlers ignore taps until then. It holds the
    /// given object itself, not a copy.
    /// </summary>
    public C_TalentSkill? talentSkillInfoCache;

    /// <summary>Set by the layout: the screen whose guard and requests the row's buttons use.</summary>
    public TalentPanel? thePanel;

    public void ApplyInfo(C_TalentSkill talent)
    {
        ArgumentNullException.ThrowIfNull(talent);
        talentSkillInfoCache = talent;
        TalentConfigManger.TalentConfig row = TalentConfigManger.GetTalentConfig(talent.ID);
        TalentConfigManger.TalentLevelConfig level = TalentConfigManger.GetTalentLevelConfig(talent.level);
        if (talentIcon != null)
        {
            talentIcon.SpriteName = row.icon;
        }
        SetText(talentNameLabel, row.talentName);
        SetText(talentLevelLabel, talent.level.ToString(CultureInfo.InvariantCulture));
        // Level 1 gives the bare base value and each further level adds one growth step. With base
        // 10, growth 2 and level 3 this is 10 + 2 * 2 = 14.
        float now = row.primaryAttibutes + (row.attributeGrowth * (float)(level.talentLevel - 1));
        SetText(talentInfoLabel, "·" + Describe(row, now));
        if (talent.level < row.maxLevel)
        {
            // The same formula one level up, where the minus one cancels out: base 10, growth 2
            // and level 3 give 3 * 2 + 10 = 16.
            float next = ((float)level.talentLevel * row.attributeGrowth) + row.primaryAttibutes;
            SetText(talentCapacityLabel, "[FFFFFF]·" + LSCManager.GetLS(LSInfo.下一级) + ":" + Describe(row, next) + "[-]");
            canUpgradeRoot?.SetActive(true);
        }
        else
        {
            SetText(talentCapacityLabel, "[00FF00]Max[-]");
            canUpgradeRoot?.SetActive(false);
        }
        SetText(talentLevelUPConsumeLabel, HelperTools.TranslateDoubleToGString(level.talentLevelUpNeedCount));
        // The two backgrounds are switched as opposites, so a reused row cannot keep the one from
        // its former talent.
        lockedBack?.SetActive(talent.isLocked);
        normalBack?.SetActive(!talent.isLocked);
        SetText(lockBtnLabel, talent.isLocked ? UnlockCaption : LockCaption);
    }

    public void OnStrengthenBtnClicked()
    {
        if (talentSkillInfoCache != null)
        {
            thePanel?.OnStrengthenRow(talentSkillInfoCache);
        }
    }

    public void OnLockUnlockBtnClicked()
    {
        if (talentSkillInfoCache != null)
        {
            thePanel?.OnLockRow(talentSkillInfoCache);
        }
    }

    /// <summary>
    /// Every "|" in the description is replaced by the value: "+|%" with 14 becomes "+14%". A text
    /// without the sign comes back unchanged.
    /// </summary>
    private static string Describe(TalentConfigManger.TalentConfig row, float value) =>
        row.talentDescript.Replace("|", value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
