/*
 * Brings the enemy panel in line with one fighter record in one of three ways, picked by its type
 * and flags: a name with a full bar, counted damage, or remaining HP. Skill damage and the tap
 * count follow in each case. HP and skill damage keep their last numbers and string, so a redraw
 * with unchanged values builds no text for them. ShowModeGroups stands apart from the redraw: Init
 * for an enemy calls it last, with the battle manager's stage type.
 */
using Engine;

// The per-frame redraw and the mode groups.
public partial class BossHUD
{
    /// <summary>Redraws the HP, counters and tap texts from the fighter's record.</summary>
    public void ApplyInfo(BaseBattleInfo inputBattleInfo)
    {
        // Init blanks the name label for these types, so the name goes where the HP text would be;
        // a record that is no EnemyBattleInfo gives an empty text.
        if (inputBattleInfo.type >= 4)
        {
            SetText(bossHPLabel, (inputBattleInfo as EnemyBattleInfo)?.name ?? "");
            BossHPSliderValue = 1f;
        }
        else if (inputBattleInfo.isImmortal || inputBattleInfo.isGoblin)
        {
            // This branch leaves the HP label and the bar as they were.
            ApplyCountedDamage(inputBattleInfo.accumulatedDamage);
        }
        else
        {
            ShowHP(inputBattleInfo.recentHP, inputBattleInfo.HP);
            // A maximum of 0 would divide by zero, so it reads as empty. With 50 of 200 the value
            // is 0.25, which the setter draws at 0.04 + 0.9 * 0.25 = 0.265.
            BossHPSliderValue = inputBattleInfo.HP == 0 ? 0f : (float)(inputBattleInfo.recentHP / inputBattleInfo.HP);
        }

        ShowSkillDamage(inputBattleInfo.accumulatedDamage);
        GoblinBattleStopWatch? stopWatch = BattleManager.Instance?.skillBattleStopWatch;
        int taps = stopWatch is null ? 0 : stopWatch.GetClickTimes() + stopWatch.GetCriticalClickTimes();
        SetText(skillClickNumLabel, taps.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    // The last texts this redraw set, with the numbers they show: a label whose numbers and text
    // are unchanged is not formatted again.
    private (BigDecimal Recent, BigDecimal Max, string Text)? shownHP;
    private (BigDecimal Damage, string Text)? shownSkillDamage;

    private void ShowHP(BigDecimal recent, BigDecimal max)
    {
        // The label must still hold the very string kept here: if other code has replaced its
        // text, the reference test fails and the HP is written again even though the numbers
        // match.
        if (shownHP is { } shown && shown.Recent == recent && shown.Max == max && bossHPLabel is not null && ReferenceEquals(bossHPLabel.Text, shown.Text))
        {
            return;
        }
        string text = HPText(recent, max, bossHPLabel?.Text);
        SetText(bossHPLabel, text);
        shownHP = (recent, max, text);
    }

    // "recent/max", written on the stack first: a label that already reads so keeps its string,
    // and a changed one costs the one string it shows.
    private static string HPText(BigDecimal recent, BigDecimal max, string? current)
    {
        // Room for two numbers and the slash. The first takes at most GStringCapacity characters,
        // so at least that many remain after the slash for the second.
        Span<char> text = stackalloc char[(2 * HelperTools.GStringCapacity) + 1];
        if (!HelperTools.TryWriteBigDecimalGString(recent, text[..HelperTools.GStringCapacity], out int left)
            || !HelperTools.TryWriteBigDecimalGString(max, text[(left + 1)..], out int right))
        {
            // Reached when either number could not be written to the buffer; this way allocates
            // its strings on each call.
            return HelperTools.TranslateBigDecimalToGString(recent) + "/" + HelperTools.TranslateBigDecimalToGString(max);
        }
        text[left] = '/';
        ReadOnlySpan<char> written = text[..(left + 1 + right)];
        return current is not null && written.SequenceEqual(current) ? current : new string(written);
    }

    private void ShowSkillDamage(BigDecimal damage)
    {
        if (shownSkillDamage is { } shown && shown.Damage == damage && skillDamageLabel is not null && ReferenceEquals(skillDamageLabel.Text, shown.Text))
        {
            return;
        }
        string text = HelperTools.TranslateBigDecimalToGString(damage);
        SetText(skillDamageLabel, text);
        shownSkillDamage = (damage, text);
    }

    /// <summary>
    /// Only the guild boss stage goes on to the mark labels; elsewhere the total alone is shown.
    /// </summary>
    private void ApplyCountedDamage(BigDecimal damage)
    {
        string damageText = HelperTools.TranslateBigDecimalToGString(damage);
        SetText(accumulatedDamageLabel, damageText);
        if (BattleManager.Instance?.RecentBattleStageTypeCache != BattleStageType.GuildBoss)
        {
            return;
        }
        SetText(guildBossAccumulatedDamageLabel, damageText);
        GuildConfigManager.GuildBossMarkConfig next = GuildConfigManager.GetNextGuildBossMarkConfig(damage);
        GuildConfigManager.GuildBossMarkConfig current = GuildConfigManager.GetGuildBossMarkConfig(damage);
        string points = HelperTools.TranslateDoubleToGString(current.point);
        // A total equal to next.damage already counts as reached: at 500 with a next mark of 500
        // the threshold reads "---" and the points carry the suffix.
        if (damage >= next.damage)
        {
            SetText(nextPtThresholdLabel, "---");
            SetText(recentPtLabel, points + "(" + LSCManager.GetLS(LSInfo.已达上限) + ")");
        }
        else
        {
            SetText(nextPtThresholdLabel, HelperTools.TranslateBigDecimalToGString(next.damage));
            SetText(recentPtLabel, points);
        }
    }

    /// <summary>Shows the groups of the running mode and moves the skill buttons to its anchor; unknown modes leave both.</summary>
    private void ShowModeGroups(BattleStageType? stageType)
    {
        (bool normal, bool ladder, bool skill, bool guild, bool survivor)? groups = stageType switch
        {
            BattleStageType.NormalStage or BattleStageType.TestStage or BattleStageType.BossStage
                or BattleStageType.DModeBossStage or BattleStageType.SecretPlace or BattleStageType.WantedStage
                or BattleStageType.PreachingBattle => (true, false, false, false, false),
            BattleStageType.LadderStage => (false, true, false, false, false),
            BattleStageType.SkillBattle => (false, false, true, false, false),
            BattleStageType.GoblinBattleStage => (false, false, false, false, false),
            BattleStageType.GuildBoss => (false, false, false, true, false),
            BattleStageType.SurvivorTrial => (false, false, false, false, true),
            _ => null,
        };
        // Null means the mode is not listed or there is no battle. The goblin stage is different:
        // its groups are all false but not null, so everything is hidden and the buttons still
        // move.
        if (groups is not { } shown)
        {
            return;
        }
        normalBOSSHUDRoot?.SetActive(shown.normal);
        ladderBossHUDRoot?.SetActive(shown.ladder);
        SkillBossHUDRoot?.SetActive(shown.skill);
        guildBossHUDRoot?.SetActive(shown.guild);
        survivorBossHUDRoot?.SetActive(shown.survivor);
        Transform? anchor = stageType == BattleStageType.LadderStage ? skillIconRootForLadder : skillIconRootForNormal;
        if (bossSkillHUDRootUIGrid is not null && anchor is not null)
        {
            bossSkillHUDRootUIGrid.Transform.LocalPosition = anchor.LocalPosition;
        }
    }
}
