/*
 * Builds the skill texts of a companion from its rank, awake level and two peak switches.
 * ApplyInfo handles the active skill first and then the three passives, each writing only to its
 * own slot. In both, peakForm replaces the name with the peak skill's and leaves out the normal
 * description, while peakOpen appends the peak line. The normal texts choose between locked,
 * unlocked and advanced wording by comparing the companion's rank with the skill's two rank
 * thresholds.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The skill block of the companion info: slot 0 the active skill, slots 1 to 3 the passive
/// skills, each with icon, name, description and lock shade. A slot without an icon is left alone.
/// </summary>
public partial class RetinueSkillDetail : Component
{
    public const int Slots = 4;

    /// <summary>
    /// The four arrays share one slot index, so an icon, its labels and its shade must be stored at
    /// the same position.
    /// </summary>
    public UISprite?[] retinueSkillIcon = new UISprite?[Slots];
    public UILabel?[] retinueSkillNameLabel = new UILabel?[Slots];
    public UILabel?[] retinueSkillDescriptionLabel = new UILabel?[Slots];
    public GameObject?[] retinueSkillLockShade = new GameObject?[Slots];

    public void ApplyInfo(C_Retinue retinue, bool peakOpen, bool peakForm)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        ApplyActiveSkill(retinue, peakOpen, peakForm);
        for (int i = 0; i < 3; i++)
        {
            ApplyInfoWithSinglePassiveSkill(i, retinue, peakOpen, peakForm);
        }
    }

    /// <summary>
    /// Awake powers can replace the normal skill, the peak skill or both. If either is replaced the
    /// first branch is taken, which has no rank stages; otherwise rank decides between locked,
    /// basic and advanced text.
    /// </summary>
    private void ApplyActiveSkill(C_Retinue retinue, bool peakOpen, bool peakForm)
    {
        if (retinueSkillIcon[0] is not { } icon)
        {
            return;
        }
        SetText(retinueSkillDescriptionLabel[0], "");
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueSkill skill = config.retinueActiveSkill;
        List<AwakePowerConfigManager.AwakePowerConfig> owned = OwnedAwakePowers(config, retinue);
        // The last owned power with an ID of 1 or more wins, and -1 means none. With IDs 0, 12, 0,
        // 15 in list order, an awake level of 3 gives 12 and a level of 4 gives 15.
        int alt = owned.Select(p => p.AlternativeActiveSkillID).LastOrDefault(id => id >= 1, -1);
        int peakAlt = owned.Select(p => p.AlternativePeakSkillID).LastOrDefault(id => id >= 1, -1);
        string name;
        string description = "";
        if (alt >= 1 || peakAlt >= 1)
        {
            // When only the peak skill is replaced, alt is -1, so icon, name and description fall
            // back to the companion's own skill at level 1.
            RetinueSkillConfigManager.RetinueActiveSkillConfig row = alt >= 1
                ? RetinueSkillConfigManager.GetRetinueActiveSkill(alt, 2)
                : RetinueSkillConfigManager.GetRetinueActiveSkill(skill.SkillID, 1);
            icon.SpriteName = row.icon;
            string skillName = peakForm ? PeakConfigManager.GetPeakASkillConfig(peakAlt >= 1 ? peakAlt : config.peakActiveSkill).name : row.skillName;
            name = "[ffd995]" + TextFormat.Format(T(737), skillName) + "[-]";
            if (!peakForm)
            {
                description += row.skillDescription;
            }
        }
        else
        {
            RetinueSkillConfigManager.RetinueActiveSkillConfig baseRow = RetinueSkillConfigManager.GetRetinueActiveSkill(skill.SkillID, 1);
            RetinueSkillConfigManager.RetinueActiveSkillConfig advanced = RetinueSkillConfigManager.GetRetinueActiveSkill(skill.SkillID, 2);
            icon.SpriteName = baseRow.icon;
            bool locked = retinue.rank < skill.SkillUnlockRank;
            retinueSkillLockShade[0]?.SetActive(locked);
            // Both colours use the advanced row's name, while the icon above comes from the base
            // row.
            name = (locked ? "[808080]" : "[ffd995]") + advanced.skillName + "[-]";
            if (!peakForm)
            {
                // With unlock rank 3 and advance rank 6, rank 2 shows grey text naming the unlock
                // rank, rank 4 the basic text naming the advance rank, and rank 6 the advanced
                // text. The gold tag opened behind the skill text is closed by the final [-].
                description += locked
                    ? "[808080]" + TextFormat.Format(T(475), baseRow.skillDescriptionWithNoBBCode + "[-][ffd995]", RankRarityName(skill.SkillUnlockRank)) + "[-]"
                    : retinue.rank < skill.skillAdvanceRank
                        ? TextFormat.Format(T(474), baseRow.skillDescription + "[ffd995]", RankRarityName(skill.skillAdvanceRank)) + "[-]"
                        : TextFormat.Format(T(473), advanced.skillDescription + "[ffd995]") + "[-]";
            }
            // Runs after the rank colouring on purpose: it replaces the whole name, so in peak
            // form the name is gold whatever the rank.
            if (peakForm)
            {
                name = "[ffd995]" + PeakConfigManager.GetPeakASkillConfig(config.peakActiveSkill).name + "[-]";
            }
        }
        if (peakOpen)
        {
            description += PeakActiveLine(retinue, config, owned, peakAlt);
        }
        SetText(retinueSkillNameLabel[0], name);
        SetText(retinueSkillDescriptionLabel[0], description);
    }

    /// <summary>The peak skill's line: its text with the chance, plus the bonus chance of peak passives of type 11 and of awake powers.</summary>
    private static string PeakActiveLine(C_Retinue retinue, RetinueConfigManger.RetinueConfig config, List<AwakePowerConfigManager.AwakePowerConfig> owned, int peakAlt)
    {
        // One row per peak passive, the one in force at this rank. OfType drops the nulls of
        // passives that are not unlocked yet.
        List<PeakConfigManager.PeakPassiveSkillConfig> current = config.peakPassiveSkills
            .Select(id => PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(id, retinue.rank))
            .OfType<PeakConfigManager.PeakPassiveSkillConfig>().ToList();
        // Passives of type 11 worth 5 and 3 plus an awake power worth 2 give 10. A base chance of
        // 20 then reads 20%+10, or plain 20 without a bonus; neither form ends in a percent sign.
        int bonus = current.Where(p => p.attributeType == 11).Sum(p => p.attributeValue) + owned.Where(p => p.PeakBattleSkillRate > 0).Sum(p => p.PeakBattleSkillRate);
        // An awake replacement comes first, then the first passive in force that changes the
        // active skill, then the companion's configured peak skill.
        int skillID = peakAlt > 0 ? peakAlt
            : current.FirstOrDefault(p => p.activeSkillChange > 0) is { } changer ? changer.activeSkillChange
            : config.peakActiveSkill;
        PeakConfigManager.PeakActiveSkillConfig peak = PeakConfigManager.GetPeakASkillConfig(skillID);
        string chance = bonus >= 1 ? peak.probability + "%+" + bonus : peak.probability.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return "\n[B400FF]【" + T(697) + "】[-]\n" + peak.desc.Replace("|", chance, StringComparison.Ordinal);
    }

    /// <summary>
    /// Index counts passives from 0 to 2 and is shifted by one to reach the widget slot, as slot 0
    /// belongs to the active skill. Any other index returns without drawing. The config lists for
    /// passives and peak passives need an entry at each of these indexes.
    /// </summary>
    public void ApplyInfoWithSinglePassiveSkill(int index, C_Retinue retinue, bool peakOpen, bool peakForm)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        int slot = index + 1;
        if (index is < 0 or > 2 || retinueSkillIcon[slot] is not { } icon)
        {
            return;
        }
        SetText(retinueSkillDescriptionLabel[slot], "");
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueSkill skill = config.retinuePassiveSkill[index];
        RetinueSkillConfigManager.RetinuePassiveSkillConfig p = RetinueSkillConfigManager.GetRetinuePassiveSkill(skill.SkillID);
        icon.SpriteName = p.icon;
        string name;
        string description = "";
        if (retinue.rank < skill.SkillUnlockRank)
        {
            name = "[808080]" + p.name + "[-]";
            // The bar in the text marks where the number goes. A locked skill shows its basic
            // value, the one it would start with.
            string text = p.descriptionWithNoBBCode.Replace("|", Num(p.value), StringComparison.Ordinal);
            if (!peakForm)
            {
                description += "[808080]" + TextFormat.Format(T(475), text + "[-][ffd995]", RankRarityName(skill.SkillUnlockRank)) + "[-]";
            }
            retinueSkillLockShade[slot]?.SetActive(true);
        }
        else
        {
            name = "[ffd995]" + p.name + "[-]";
            retinueSkillLockShade[slot]?.SetActive(false);
            bool belowAdvance = retinue.rank < skill.skillAdvanceRank;
            // Reaching the advance rank exactly already counts as advanced, so the text switches
            // to advancedValue at that rank.
            string text = p.description.Replace("|", Num(belowAdvance ? p.value : p.advancedValue), StringComparison.Ordinal);
            if (!peakForm)
            {
                description += belowAdvance
                    ? TextFormat.Format(T(474), text + "[ffd995]", RankRarityName(skill.skillAdvanceRank)) + "[-]"
                    : TextFormat.Format(T(473), text + "[ffd995]") + "[-]";
            }
        }
        int peakSkill = config.peakPassiveSkills[index];
        // Replaces the name chosen above. Its colour follows the unlock rank of the first peak
        // row, not that of the normal skill; when no such row exists the normal name stays.
        if (peakForm && PeakConfigManager.GetTheRetinueFirstPeakPSkillConfig(peakSkill) is { } first)
        {
            name = (retinue.rank < first.unlockNeedRank ? "[808080]" : "[ffd995]") + first.name + "[-]";
        }
        if (peakOpen)
        {
            description += PeakPassiveLine(peakSkill, retinue.rank);
        }
        SetText(retinueSkillNameLabel[slot], name);
        SetText(retinueSkillDescriptionLabel[slot], description);
    }

    /// <summary>
    /// The lookup returns the row in force and, through next, the rank of the following step. A
    /// rank below next names that step as the upcoming improvement; otherwise the text is worded as
    /// final.
    /// </summary>
    private static string PeakPassiveLine(int skillID, int rank)
    {
        string line = "\n[B400FF]【" + T(697) + "】[-]\n";
        PeakConfigManager.PeakPassiveSkillConfig? current = PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(skillID, rank, out int next);
        if (current != null)
        {
            return line + (rank < next
                ? TextFormat.Format(T(474), current.desc + "[ffd995]", RankRarityName(next))
                : TextFormat.Format(T(473), current.desc + "[ffd995]")) + "[-]";
        }
        // With nothing in force yet, the grey text previews the row that unlocks at next, or stays
        // empty if no row has that rank.
        string unlocking = PeakConfigManager.GetPeakPSkillConfigs(skillID).Find(row => row.unlockNeedRank == next)?.desc ?? "";
        return line + "[808080]" + TextFormat.Format(T(475), unlocking + "[-][ffd995]", RankRarityName(next)) + "[-]";
    }

    /// <summary>The awake powers reached: the first awake-level entries of the list.</summary>
    private static List<AwakePowerConfigManager.AwakePowerConfig> OwnedAwakePowers(RetinueConfigManger.RetinueConfig config, C_Retinue retinue) =>
        config.awakePowerIDList.Take(Math.Max(0, retinue.awakeLevel)).Select(AwakePowerConfigManager.GetAwakePowerConfig).ToList();

    /// <summary>
    /// Goes from rank to its rarity colour to the colour's name, so ranks sharing a colour read the
    /// same.
    /// </summary>
    private static string RankRarityName(int rank) => HelperTools.GetRarityChineseName(RetinueConfigManger.GetRetinueRankConfig(rank).rarityColorID);

    private static string T(int key) => LSCManager.GetLS((LSInfo)key);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device, so 0.5 never becomes
    /// 0,5.
    /// </summary>
    private static string Num(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
