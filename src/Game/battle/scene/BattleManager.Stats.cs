// The player's battle stats against the current enemy: kind bonuses, stat refresh and the DPS caches.
public partial class BattleManager
{
    /// <summary>The player's damage bonus in percent against the current enemy kind; single precision.</summary>
    public float GetEnemyTypeBasedDMGBonus()
    {
        PlayerBattleInfo p = playerBattleInfo;
        float boss = p.damagePercentageUpAgainstBoss;
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.NormalStage:
                return enemyBattleInfo.type switch
                {
                    0 => p.damagePercentageUpAgainstZako,
                    >= 1 and <= 3 => p.damagePercentageUpAgainstElite,
                    _ => 0,
                };
            case BattleStageType.SkillBattle:
                return p.damagePercentageUpAgainstZako;
            case BattleStageType.BossStage or BattleStageType.DModeBossStage or BattleStageType.LadderStage or BattleStageType.SecretPlace:
                return boss;
            case BattleStageType.WantedStage:
                float b = (1 + (boss / 100f)) * (1 + (p.damagePercentageUpAgainstWantedBoss / 100f));
                if (GameData.Instance.wantedBattleBegin is { battleType: 3 })
                {
                    b *= 100;
                }
                return (b - 1) * 100;
            case BattleStageType.GuildBoss:
                return (((1 + (boss / 100f)) * (1 + (p.damagePercentageUpAgainstGuildBoss / 100f))) - 1) * 100;
            case BattleStageType.PreachingBattle:
                return (((1 + (boss / 100f)) * (1 + (GameData.Instance.preachingBattleExtraBuffValue / 100f))) - 1) * 100;
            default:
                return 0;
        }
    }

    /// <summary>The player's reduction and parry-damage bonus in percent against the current enemy kind.</summary>
    public float GetEnemyTypeBasedDMGReductionBonus() => recentBattleStageTypeCache switch
    {
        BattleStageType.BossStage or BattleStageType.DModeBossStage or BattleStageType.LadderStage or BattleStageType.SecretPlace
            or BattleStageType.WantedStage or BattleStageType.GuildBoss or BattleStageType.PreachingBattle
            => playerBattleInfo.damageReductionAndParryDamagePercentageUpAgainstBoss,
        BattleStageType.NormalStage when enemyBattleInfo.type is >= 1 and <= 3
            => playerBattleInfo.damageReductionAndParryDamagePercentageUpAgainstElite,
        _ => 0,
    };

    public void SimplyRefreshThePlayerBattleInfo() => SimplyRefreshThePlayerBattleInfo(false);

    /// <summary>Re-derives the battle copy from the profile with buffs and the conditional bonuses judged on the old HP.</summary>
    public void SimplyRefreshThePlayerBattleInfo(bool restoreHP)
    {
        BigDecimal oldMax = playerBattleInfo.HP;
        BigDecimal oldCurrent = playerBattleInfo.recentHP;
        playerBattleInfo.CopyFrom(GameData.Instance.playerInfo.playerBattleInfo);
        BonusBattleInfo bonus = BuffManager.Instance.GetTotalBonusBattleInfo(true, true);
        var extra = new BonusBattleInfo();
        playerBattleInfo.HPFullIsTriggered = oldCurrent == oldMax;
        if (playerBattleInfo.HPFullIsTriggered)
        {
            extra.Add(playerBattleInfo.bonusBattleInfoWhenHPFull);
        }
        playerBattleInfo.HasDebuffIsTriggered = BuffManager.Instance.GetTotalDebuffNum() >= 1;
        if (playerBattleInfo.HasDebuffIsTriggered)
        {
            extra.Add(playerBattleInfo.bonusBattleInfoWhenHasDebuff);
        }
        playerBattleInfo.HPUnder50PercentIsTriggered = IsAtMostHalf(oldCurrent, oldMax);
        if (playerBattleInfo.HPUnder50PercentIsTriggered)
        {
            extra.Add(playerBattleInfo.bonusBattleInfoWhenHPUnder50Percent);
        }
        bonus.Add(extra);
        playerBattleInfo.AddBonusInfo(bonus);
        if (restoreHP)
        {
            if (playerBattleInfo.HP > oldMax)
            {
                playerBattleInfo.recentHP = playerBattleInfo.HP;
            }
        }
        else
        {
            playerBattleInfo.recentHP = oldCurrent + playerBattleInfo.HP - oldMax;
        }
        ReCalculatePlayerDPS();
        RefreshAccountPanel();
        thePlayerHUD?.Init(playerBattleInfo, false);
        UpdateSingleAlertMarks();
    }

    /// <summary>Refreshes the stats when one of the three conditional bonuses changes state.</summary>
    public void CheckSpecialBonusTriggered()
    {
        bool full = playerBattleInfo.recentHP == playerBattleInfo.HP;
        bool debuff = BuffManager.Instance.GetTotalDebuffNum() >= 1;
        bool half = IsAtMostHalf(playerBattleInfo.recentHP, playerBattleInfo.HP);
        if (full != playerBattleInfo.HPFullIsTriggered || debuff != playerBattleInfo.HasDebuffIsTriggered
            || half != playerBattleInfo.HPUnder50PercentIsTriggered)
        {
            SimplyRefreshThePlayerBattleInfo(false);
        }
    }

    /// <summary>The player's DPS against the enemy (a negative value heals it) and the enemy's against the player, floored at 0.</summary>
    public void ReCalculatePlayerDPS()
    {
        playerDPSCache = BattleLogic.Instance.CalculateDPS(playerBattleInfo, enemyBattleInfo);
        enemyDPSCache = HelperTools.Max(BattleLogic.Instance.CalculateDPS(enemyBattleInfo, playerBattleInfo), 0);
    }

    // A battle copy without maximum HP (not yet derived) is never judged at half HP.
    private static bool IsAtMostHalf(BigDecimal current, BigDecimal max) => max > 0 && current / max <= 0.5;
}
