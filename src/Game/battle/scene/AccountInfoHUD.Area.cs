using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

// The area panel: the stage or mode name, the progress towards the stage boss and the fight-boss button.
public partial class AccountInfoHUD
{
    private const float EaseFactor = 0.05f;
    private const float SnapDistance = 0.001f;
    private const float StageCompleteBossDelay = 2f;

    public UILabel? areaNameLabel;

    /// <summary>Always cleared; the progress shows on the bar alone.</summary>
    public UILabel? areaProgressLabel;
    public UIProgressBar? areaProgressBar;
    public float targetAreaProgressBarValueCache;
    public float recentAreaProgressBarValue;
    public GameObject? areaProgressBarThumb;
    public GameObject? fightBossBtnRoot;
    public UIButton? fightBossBtn;
    public GameObject? challengeBossAvailableRoot;
    public UILabel? fightBossLabel;
    public Transform? levelUpParent;
    public ParticleSystem? levelUpParticle;

    /// <summary>The leave-battle button; its action belongs to the controller.</summary>
    public GameObject? returnBtn;

    /// <summary>A bar set this way never looks quite empty or quite full.</summary>
    public float AreaProgressBarValue
    {
        set => areaProgressBar?.Set(Math.Clamp(value, 0.013f, 0.975f));
    }

    /// <summary>
    /// Progress towards the stage boss in the normal stage. The fight-boss button opens at full
    /// progress; the bar eases to the new value over the next frames (set at once with <paramref name="isInit"/>).
    /// </summary>
    public void UpdateProgressBar(bool isInit)
    {
        C_NormalStageBrief? brief = GameData.Instance.recentNormalStageBrief;
        if (brief == null)
        {
            return;
        }
        float progress = (float)(brief.recentProgress / 100.0);
        if (progress > 1f)
        {
            Log.Error("EpicFail areaProgress > 1.0f");
            Log.Error("GameData.Instance.recentNormalStageBrief.recentProgress = " + brief.recentProgress.ToString(CultureInfo.InvariantCulture));
            Log.Error("smallStageConfig.progress = " + StageConfigManager.GetSmallStageConfig(brief.stageID).progress.ToString(CultureInfo.InvariantCulture));
            progress = 1f;
        }
        if (isInit)
        {
            SetText(areaProgressLabel, "");
            AreaProgressBarValue = progress;
            recentAreaProgressBarValue = progress;
        }
        targetAreaProgressBarValueCache = progress;

        bool bossReady = progress >= 1f;
        if (fightBossBtn != null)
        {
            // Sets the look at once and switches the hit area with it.
            fightBossBtn.IsEnabled = bossReady;
        }
        challengeBossAvailableRoot?.SetActive(bossReady);
        if (fightBossLabel != null)
        {
            fightBossLabel.Color = Color.White.WithAlpha(bossReady ? 1f : 0.5f);
        }
    }

    public void UpdateProgressBarForBossBattle()
    {
        SetText(areaProgressLabel, "");
        AreaProgressBarValue = 1f;
    }

    /// <summary>On the first completion of a stage: the battle holds for two seconds, then the stage boss is fought.</summary>
    public void PlayStageCompleteEffect()
    {
        if (BattleManager.Instance is not { } battle)
        {
            return;
        }
        battle.Pause(BattleManager.FightBossBtnClickedPause);
        // The controller's clear stops this step with every other timed step of the HUD (and its own,
        // where the step runs while the HUD is hidden, so the hold is never left standing).
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(FightBossAfterStageComplete(battle));
        }
        else
        {
            battle.StartRoutine(FightBossAfterStageComplete(battle));
        }
    }

    protected override void Update()
    {
        if (recentAreaProgressBarValue == targetAreaProgressBarValueCache)
        {
            return;
        }
        recentAreaProgressBarValue = Math.Abs(targetAreaProgressBarValueCache - recentAreaProgressBarValue) <= SnapDistance
            ? targetAreaProgressBarValueCache
            : recentAreaProgressBarValue + ((targetAreaProgressBarValueCache - recentAreaProgressBarValue) * EaseFactor);
        AreaProgressBarValue = recentAreaProgressBarValue;
        SetText(areaProgressLabel, "");
    }

    private static IEnumerator FightBossAfterStageComplete(BattleManager battle)
    {
        yield return Wait.Seconds(StageCompleteBossDelay);
        battle.Resume(BattleManager.FightBossBtnClickedPause);
        battle.OnFightBossBtnClicked();
    }
}
