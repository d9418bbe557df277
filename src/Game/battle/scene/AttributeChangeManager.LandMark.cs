using System.Globalization;

/// <summary>The stat snapshot and the lines made by comparing the old snapshot with the new one.</summary>
public partial class AttributeChangeManager
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Takes a new snapshot and queues one line per reached level, gained bonus and changed stat.
    /// Does nothing during a battle, so changes made there are reported against the snapshot
    /// from before it.
    /// </summary>
    public static void SetLandMark(C_PlayerInfo recentPlayerInfo)
    {
        ArgumentNullException.ThrowIfNull(recentPlayerInfo);
        if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StageScene)
        {
            return;
        }
        int before = attributeChangeSingleLineQueue.Count;
        var fresh = new AttributeChangeLandMark(recentPlayerInfo.playerBattleInfo, recentPlayerInfo);
        if (recentLandMark == null)
        {
            recentLandMark = fresh;
        }
        else
        {
            QueueLevelAndBonusLines(recentLandMark, fresh);
            QueueStatLines(recentLandMark.thePlayerBaseBattleInfo, fresh.thePlayerBaseBattleInfo);
            recentLandMark.CopyFrom(fresh);
        }
        ApplyPoppingRule(before);
    }

    /// <summary>Replaces the snapshot and drops every queued line; shows nothing.</summary>
    public static void SetLandMarkWithOutTriggerAnimation(C_PlayerInfo recentPlayerInfo)
    {
        ArgumentNullException.ThrowIfNull(recentPlayerInfo);
        recentLandMark = new AttributeChangeLandMark(recentPlayerInfo.playerBattleInfo, recentPlayerInfo);
        attributeChangeSingleLineQueue.Clear();
    }

    // Rises only, in the fixed order of the result screen.
    private static void QueueLevelAndBonusLines(AttributeChangeLandMark old, AttributeChangeLandMark now)
    {
        Level(416, old.equipmentStarMarkLevel, now.equipmentStarMarkLevel);
        Level(417, old.equipmentResonanceLevel, now.equipmentResonanceLevel);
        Level(612, old.equipmentShineLevel, now.equipmentShineLevel);
        Level(418, old.retinueStarMarkLevel, now.retinueStarMarkLevel);
        Level(419, old.retinueResonanceLevel, now.retinueResonanceLevel);
        Level(613, old.retinueShineLevel, now.retinueShineLevel);
        FloatBonus(420, "+{0}%", old.extraCriticalRate, now.extraCriticalRate, "F1");
        FloatBonus(421, "+{0}%", old.extraParryRate, now.extraParryRate, "F1");
        Bonus(373, "+{0}%", old.goldDropRateUp, now.goldDropRateUp, "F1");
        Bonus(374, "+{0}%", old.expDropRateUp, now.expDropRateUp, "F1");
        Bonus(375, "+{0}%", old.MFRateUp, now.MFRateUp, "F1");
        Bonus(376, "+{0}%", old.exploreUp, now.exploreUp, "F1");
        Bonus(704, "+{0}", old.multiStrikeLevel, now.multiStrikeLevel, null);
        Bonus(705, "+{0}", old.assistantAttackLevel, now.assistantAttackLevel, null);
        Bonus(706, "+{0}%", old.blessingLevel, now.blessingLevel, "F2");
        Bonus(230, "+{0}%", old.resistanceLevel, now.resistanceLevel, "F2");
        Bonus(707, "+{0}%", old.activeSkillPercentageUp, now.activeSkillPercentageUp, "F2");
    }

    private static void Level(int textKey, int old, int now)
    {
        if (now > old)
        {
            Enqueue("[FFFF00]" + TextFormat.Format(LSCManager.GetLS((LSInfo)textKey), now));
        }
    }

    // Integer bonuses without a format print as plain integers; the others with the given decimals.
    private static void Bonus(int textKey, string tail, double old, double now, string? format)
    {
        if (now <= old)
        {
            return;
        }
        double rise = now - old;
        Enqueue("[FFFF00]" + TextFormat.Format(LSCManager.GetLS((LSInfo)textKey) + tail, format == null ? ((long)rise).ToString(Invariant) : rise.ToString(format, Invariant)));
    }

    // The rise of a single-precision bonus is taken and rounded in single precision: 0.1 to 0.25
    // rises by 0.15f, just above the half step, where the wider difference falls just below it.
    private static void FloatBonus(int textKey, string tail, float old, float now, string format)
    {
        if (now <= old)
        {
            return;
        }
        float rise = now - old;
        Enqueue("[FFFF00]" + TextFormat.Format(LSCManager.GetLS((LSInfo)textKey) + tail, rise.ToString(format, Invariant)));
    }

    // Rises and falls, each stat whose value changed.
    private static void QueueStatLines(BaseBattleInfo old, BaseBattleInfo now)
    {
        Stat(107, old.HP, now.HP);
        Stat(108, old.damageAttack, now.damageAttack);
        Stat(109, old.damageReduction, now.damageReduction);
        Stat(110, old.criticalRate, now.criticalRate);
        Stat(111, old.criticalDamage, now.criticalDamage);
        Stat(112, old.parryRate, now.parryRate);
        Stat(113, old.parryDamage, now.parryDamage);
        Stat(140, old.dps, now.dps);
        Stat(115, old.hpps, now.hpps);
    }

    private static void Stat(int textKey, BigDecimal old, BigDecimal now)
    {
        if (old < now || old > now)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(LSCManager.GetLS((LSInfo)textKey), old, now, null));
        }
    }

    private static void Enqueue(string text) => attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(text, null));
}
