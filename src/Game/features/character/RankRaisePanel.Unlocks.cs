/*
 * Fills the unlock blocks of the rank-up result. For a piece it shows one enchant line. For a
 * companion, ShowUnlockedSkill looks for a skill tied to the new rank and ShowSkill fills the
 * block; a peak skill for that rank is then appended to the description, so the ordinary skill has
 * to be written first.
 */
using System.Globalization;

/// <summary>What a rank-up unlocked: a piece's new enchant line, a companion's skill or its peak skill.</summary>
public partial class RankRaisePanel
{
    private const int PeakTitleTextKey = 697;

    /// <summary>The last enchant of the list, or the new one when the list is empty; none of them hides the block.</summary>
    private void SetEquipmentEnhanceInfo(C_WeaponChange change)
    {
        C_WeaponEnchantInfo? shown = change.enchantList.Count > 0 ? change.enchantList[^1] : change.newEnchantInfo;
        enchantUnlockRoot?.SetActive(shown != null);
        if (shown == null)
        {
            return;
        }
        if (enchantTypeIcon != null)
        {
            enchantTypeIcon.SpriteName = EquipmentConfigManger.GetEquipmentEnchantConfig(shown.type).icon;
        }
        SetText(enchantDescriptionLabel, shown.GetChineseString());
    }

    /// <summary>The first skill the new rank unlocks or advances, then its peak skill line.</summary>
    private void SetRetinueSkillInfo(RetinueConfigManger.RetinueConfig config, int rank)
    {
        skillDescriptionScrollView?.ResetPosition();
        if (!ShowUnlockedSkill(config, rank))
        {
            // Hidden before the peak search, which reads this state to tell whether a skill is
            // already on display.
            skillUnlockRoot?.SetActive(false);
        }
        // Peak skill j belongs to passive skill j, so the loop stops at the end of the shorter
        // array.
        for (int j = 0; j < config.peakPassiveSkills.Length && j < config.retinuePassiveSkill.Length; j++)
        {
            PeakConfigManager.PeakPassiveSkillConfig? pick = PeakConfigManager.GetPeakPSkillConfigs(config.peakPassiveSkills[j])?
                .LastOrDefault(row => row.unlockNeedRank == rank);
            if (pick == null)
            {
                continue;
            }
            // No ordinary skill was shown, so the passive skill behind the peak skill supplies the
            // icon and name. Its empty description clears any text left from an earlier result
            // before the peak line is added.
            if (skillUnlockRoot is { ActiveSelf: false })
            {
                RetinueSkillConfigManager.RetinuePassiveSkillConfig passive = RetinueSkillConfigManager.GetRetinuePassiveSkill(config.retinuePassiveSkill[j].SkillID);
                ShowSkill(passive.icon, passive.name + "III", "", unlock: false);
            }
            string peakTitle = "[B400FF]" + LSCManager.GetLS((LSInfo)PeakTitleTextKey) + "：[-]";
            SetText(skillDescriptionLabel, (skillDescriptionLabel?.Text ?? "") + "\n" + peakTitle + "\n" + pick.desc);
            // Only the first peak skill that matches the rank is shown.
            return;
        }
    }

    /// <summary>
    /// Checks in a fixed order and stops at the first match: the active skill's unlock, its
    /// advance, then the passive skills in config order. Returns false when none is tied to this
    /// rank, and the caller then hides the block.
    /// </summary>
    private bool ShowUnlockedSkill(RetinueConfigManger.RetinueConfig config, int rank)
    {
        RetinueConfigManger.RetinueSkill active = config.retinueActiveSkill;
        if (active.SkillUnlockRank == rank)
        {
            RetinueSkillConfigManager.RetinueActiveSkillConfig row = RetinueSkillConfigManager.GetRetinueActiveSkill(active.SkillID, 1);
            ShowSkill(row.icon, row.skillName, row.skillDescription, unlock: true);
            return true;
        }
        if (active.skillAdvanceRank == rank)
        {
            RetinueSkillConfigManager.RetinueActiveSkillConfig row = RetinueSkillConfigManager.GetRetinueActiveSkill(active.SkillID, 2);
            ShowSkill(row.icon, row.skillName + "II", row.skillDescription, unlock: false);
            return true;
        }
        foreach (RetinueConfigManger.RetinueSkill passive in config.retinuePassiveSkill)
        {
            // If a passive skill has the same rank for unlock and advance, the unlock wins, and
            // with it the base value and the plain name.
            bool unlocks = passive.SkillUnlockRank == rank;
            if (unlocks || passive.skillAdvanceRank == rank)
            {
                RetinueSkillConfigManager.RetinuePassiveSkillConfig row = RetinueSkillConfigManager.GetRetinuePassiveSkill(passive.SkillID);
                float value = unlocks ? row.value : row.advancedValue;
                // Each "|" in the text stands for the value: "Attack +|" with 5 becomes "Attack
                // +5".
                string description = row.description.Replace("|", value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
                ShowSkill(row.icon, unlocks ? row.name : row.name + "II", description, unlocks);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Switches on one of the two titles and hides the other, so a title from an earlier result
    /// can't remain.
    /// </summary>
    private void ShowSkill(string icon, string name, string description, bool unlock)
    {
        skillUnlockRoot?.SetActive(true);
        skillUnlockTitle?.SetActive(unlock);
        skillUpgradeTitle?.SetActive(!unlock);
        if (skillIcon != null)
        {
            skillIcon.SpriteName = icon;
        }
        SetText(skillNameLabel, name);
        SetText(skillDescriptionLabel, description);
    }
}
