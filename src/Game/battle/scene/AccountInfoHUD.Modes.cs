using System.Globalization;
using Engine;

// One area operation per stage type, chosen by the controller at battle start.
public partial class AccountInfoHUD
{
    /// <summary>Normal and test stage: the stage name and the eased progress towards its boss.</summary>
    public void ApplyNormalStageBrief()
    {
        ShowAreaParts(fightBoss: true, returnButton: true);
        if (GameData.Instance.recentNormalStageBrief is { } brief)
        {
            SetText(areaNameLabel, StageName(brief.rankID, brief.stageID));
            UpdateProgressBar(true);
        }
    }

    public void ApplyBossStageBrief()
    {
        ShowAreaParts(fightBoss: false, returnButton: true);
        if (GameData.Instance.recentBossStageBrief is { } brief)
        {
            SetText(areaNameLabel, StageName(brief.rankID, brief.stageID));
            UpdateProgressBarForBossBattle();
        }
    }

    /// <summary>The death-mode boss carries the name of its chapter's last stage.</summary>
    public void ApplyDModeBossStageBrief()
    {
        ShowAreaParts(fightBoss: false, returnButton: true);
        if (GameData.Instance.recentBossStageBrief is { } brief)
        {
            List<int> stages = StageConfigManager.GetBigStageConfig(brief.stageID).containingSmallStageList;
            string name = stages.Count > 0 ? StageConfigManager.GetSmallStageConfig(stages[^1]).name : "";
            SetText(areaNameLabel, "【" + HelperTools.GetLevelDifficultName(brief.rankID) + "】" + name);
            UpdateProgressBarForBossBattle();
        }
    }

    public void ApplyGoblinStageInfo() => ApplyModeArea(LSCManager.GetLS(LSInfo.哥布林的家), returnButton: false);

    public void ApplyLadderStageInfo() =>
        ApplyModeArea(BossConfigManager.GetBossConfig(GameData.Instance.damageLadderEnemyID).name ?? "", returnButton: true);

    public void ApplySecretPlaceInfo() => ApplyModeArea(LSCManager.GetLS(LSInfo.秘境), returnButton: true);

    public void ApplyWantedStageInfo() => ApplyModeArea(LSCManager.GetLS(LSInfo.悬赏任务), returnButton: false);

    public void ApplyGuildBossStageInfo()
    {
        C_UnionSingleBossInfo? boss = GameData.Instance.unionBossInfo;
        ApplyModeArea(boss == null ? "" : BossConfigManager.GetBossConfig(boss.bossID).name ?? "", returnButton: false);
    }

    public void ApplySkillStageInfo() => ApplyModeArea(LSCManager.GetLS(LSInfo.技巧试炼), returnButton: true);

    public void ApplyPreachingStageInfo() =>
        ApplyModeArea(BossConfigManager.GetBossConfig(GameData.Instance.preachingBossID).name ?? "", returnButton: false);

    /// <summary>The wave text with the wave number, then the boss (or altar) name.</summary>
    public void ApplySurvivorTrialStageInfo(int waveNum, string bossName)
    {
        ApplyModeArea(WaveText(LSCManager.GetLS(LSInfo.第_波), waveNum, bossName), returnButton: true);
    }

    private static string WaveText(string waveFormat, int waveNum, string bossName)
    {
        string format = waveFormat + "-{1}";
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, waveNum, bossName);
        }
        catch (FormatException)
        {
            // A localised text with stray braces must not break the battle screen.
            Log.Warning("Wave text is not a valid format: " + waveFormat);
            return waveFormat.Replace("{0}", waveNum.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) + "-" + bossName;
        }
    }

    /// <summary>The modes without stage progress: a name, a full bar set once, no fight-boss button.</summary>
    private void ApplyModeArea(string areaName, bool returnButton)
    {
        ShowAreaParts(fightBoss: false, returnButton);
        SetText(areaNameLabel, areaName);
        SetText(areaProgressLabel, "");
        areaProgressBar?.Set(1f);
    }

    private void ShowAreaParts(bool fightBoss, bool returnButton)
    {
        levelUpParticle?.GameObject.SetActive(false);
        fightBossBtnRoot?.SetActive(fightBoss);
        areaProgressBarThumb?.SetActive(fightBoss);
        returnBtn?.SetActive(returnButton);
        if (!fightBoss)
        {
            // Outside the normal stage the bar is set once and does not ease.
            recentAreaProgressBarValue = targetAreaProgressBarValueCache;
        }
    }

    private static string StageName(int rankID, int stageID) =>
        "【" + HelperTools.GetLevelDifficultName(rankID) + "】" + StageConfigManager.GetSmallStageConfig(stageID).name;
}
