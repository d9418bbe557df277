using Engine;

// What the battle HUDs reach on the controller: the sounds they play and the account HUD's
// stage panel chosen per stage type at battle start (the fight-boss press is with the boss start).
public partial class BattleManager
{
    /// <summary>Level-up sound of the account HUD, played at volume 0.1.</summary>
    public AudioClip? levelUpClip;

    /// <summary>Strengthen sound of the player HUD's companion level-up, played at volume 0.1.</summary>
    public AudioClip? strengthenClip;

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
