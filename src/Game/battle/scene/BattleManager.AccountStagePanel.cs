using Engine;

// The account HUD's stage panel, chosen per stage type at battle start.
public partial class BattleManager
{
    /// <summary>The account HUD's area panel of this battle's stage type; an unknown type keeps the previous panel.</summary>
    private void ApplyAccountStagePanel()
    {
        AccountInfoHUD? hud = theAccountInfoHUD;
        switch (recentBattleStageTypeCache)
        {
            case BattleStageType.NormalStage or BattleStageType.TestStage: hud?.ApplyNormalStageBrief(); break;
            case BattleStageType.BossStage: hud?.ApplyBossStageBrief(); break;
            case BattleStageType.DModeBossStage: hud?.ApplyDModeBossStageBrief(); break;
            case BattleStageType.GoblinBattleStage: hud?.ApplyGoblinStageInfo(); break;
            case BattleStageType.LadderStage: hud?.ApplyLadderStageInfo(); break;
            case BattleStageType.SecretPlace: hud?.ApplySecretPlaceInfo(); break;
            case BattleStageType.WantedStage: hud?.ApplyWantedStageInfo(); break;
            case BattleStageType.GuildBoss: hud?.ApplyGuildBossStageInfo(); break;
            case BattleStageType.SkillBattle: hud?.ApplySkillStageInfo(); break;
            case BattleStageType.PreachingBattle: hud?.ApplyPreachingStageInfo(); break;
            case BattleStageType.SurvivorTrial:
                C_SurvivorWaveInfo? wave = GameData.Instance.survivorWave;
                // The prefix name runs straight into the boss name, without a separator.
                string bossName = (ProfixConfigManager.GetProfixConfig(wave?.prefixID ?? 0).name ?? "")
                    + (BossConfigManager.GetBossConfig(wave?.bossID ?? 0).name ?? "");
                hud?.ApplySurvivorTrialStageInfo(wave?.waveID ?? 0, bossName);
                break;
            default:
                Log.Error("InitAccountInfo EpicFail");
                break;
        }
    }
}
