/*
 * Fills the hard-mode boss pop-up for one rank and big stage, and keeps the values its buttons act
 * on. ApplyInfoForDMode caches the two IDs, the tries left and the sweep count; the click handlers
 * read these later, so it must run before them. PopUp only shows the panel and hides the effects,
 * it loads no data. Refresh repeats the fill with the cached IDs. A close leaves its next step in
 * OnCloseAnimationFinishedAction, which runs once the animation has ended.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The hard-mode boss of a big stage: its tries left, best stars, drops and relic preview, the
/// wait after lost fights (skippable for diamonds), and challenge, sweeps and buying tries.
/// The record is the hard-mode entry of the big stage's first small stage.
/// </summary>
public partial class BigLevelSelectDetailPanel : UIBasePopUpPanel
{
    /// <summary>Stamina one hard-mode fight or clear costs.</summary>
    public const int StaminaPerFight = 10;

    public UISprite? bossPortraitSprite;
    public UILabel? bossNameLabel;
    public UILabel? restChallengeTimesLabel;
    public GameObject[] stars = [];
    public GameObject[] grayStars = [];
    public GeneralItem[] dropItems = [];
    public RelicDropProp? relicDropProp;
    public int restCanChallengeTimes;
    public GameObject? pillageBtn;
    public GameObject? challengeBtn;
    public SelfUpdateTimeLabel? restNeedWaitTimeToChallengeLabel;
    public GameObject? fullPowerPillageBtn;
    public int fullPowerPillageTimes;
    public UILabel? fullPowerPillageTimesLabel;
    public int rankIDCache;
    public int bigStageIDCache;
    public Action? OnCloseAnimationFinishedAction;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        // BossStageActions.HideThen shows the effects again under this same reason, so a close
        // that bypasses it would leave them hidden.
        UIMain.Instance?.theFxHideFlagManager.Hide(LevelSelectSmallLevelDetailPanel.PopUpHideReason);
    }

    /// <summary>The first small stage's hard-mode entry of a big stage, or an empty one.</summary>
    public static C_BossIroIroInfoOfTargetSmallStage Entry(int rank, int big)
    {
        List<int> smalls = StageConfigManager.GetBigStageConfig(big).containingSmallStageList;
        // A big stage without small stages is looked up with ID 0 instead of failing on the index.
        int first = smalls.Count > 0 ? smalls[0] : 0;
        return LevelSelectPanel.BigStageRecord(Profile.hardStageBossIroIroInfo, rank, big).GetInfo(first);
    }

    /// <summary>Hard-mode clears: tries left bounded by the stamina for them; the day's tries when that comes to 0.</summary>
    public static int SweepManyTimes(int triesLeft, int stamina, int triesPerDay)
    {
        // Whole fights only: 25 stamina pay for 2, so 5 tries left give 2. With 8 stamina the
        // bound is dropped and the result is 5; with no tries left it is triesPerDay. Those two
        // results only keep the label above zero, since Sweep checks stamina and tries itself
        // before it sends.
        int byStamina = stamina / StaminaPerFight;
        int times = byStamina == 0 ? triesLeft : Math.Min(triesLeft, byStamina);
        return times == 0 ? triesPerDay : times;
    }

    public void ApplyInfoForDMode(int inputRank, int inputBigStageID)
    {
        rankIDCache = inputRank;
        bigStageIDCache = inputBigStageID;
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(inputBigStageID);
        BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(big.bossID_DMode);
        SetText(bossNameLabel, boss.name ?? "");
        if (bossPortraitSprite != null)
        {
            bossPortraitSprite.SpriteName = boss.portrait ?? "";
        }
        int firstSmall = big.containingSmallStageList.Count > 0 ? big.containingSmallStageList[0] : 0;
        int perDay = StageConfigManager.GetSmallStageConfig(firstSmall).challengeTimes_DMode;
        C_BossIroIroInfoOfTargetSmallStage entry = Entry(inputRank, inputBigStageID);
        // With 3 tries a day and 1 used, 2 are left and the label reads "(2/3)".
        restCanChallengeTimes = perDay - entry.times;
        SetText(restChallengeTimesLabel, "(" + restCanChallengeTimes + "/" + perDay + ")");
        for (int i = 0; i < stars.Length; i++)
        {
            // Index i stands for star i + 1: with 2 stars, indexes 0 and 1 light up and index 2
            // shows its gray mark.
            stars[i].SetActive(entry.star >= i + 1);
            if (i < grayStars.Length)
            {
                grayStars[i].SetActive(entry.star < i + 1);
            }
        }
        // The difficulty row's ID is a sum: a rank base of 100 and a stage difficulty of 5 select
        // row 105.
        DifficultyConfigManager.DifficultyConfig difficulty =
            DifficultyConfigManager.GetDifficultyConfig(StageRankConfigManager.GetStageRankConfig(inputRank).difficultyBase_DMode + big.difficulty);
        LevelItems.ShowItems(dropItems, difficulty.dropItemList_DMode);
        // The preview needs both the unlocked relic function and a drop rate above zero; otherwise
        // it is hidden, which also removes what an earlier boss left there.
        if (GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.Relic) && difficulty.relicDropRate > 0)
        {
            relicDropProp?.ApplyInfo(difficulty.relicDropInfoList ?? []);
        }
        else
        {
            relicDropProp?.Hide();
        }
        ApplyChallengeState(inputRank, inputBigStageID, firstSmall);
        bool threeStars = entry.star >= 3;
        SetButton(pillageBtn, threeStars);
        SetButton(fullPowerPillageBtn, threeStars);
        // Below three stars both sweep buttons are disabled, so the 3 is only the number shown on
        // the button.
        fullPowerPillageTimes = threeStars ? SweepManyTimes(restCanChallengeTimes, Profile.Stamina, perDay) : 3;
        SetText(fullPowerPillageTimesLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), fullPowerPillageTimes));
    }

    public void Refresh()
    {
        // A big stage ID of 0 means nothing has been applied yet, so there is nothing to redraw.
        if (bigStageIDCache != 0)
        {
            ApplyInfoForDMode(rankIDCache, bigStageIDCache);
        }
    }

    public void HideSelfUpdatingLabel() => WaitHolder()?.SetActive(false);

    // The wait and its caption show and hide together.
    private GameObject? WaitHolder() => restNeedWaitTimeToChallengeLabel?.labelCache is { } label ? LayoutParts.ValueHolder(label) : restNeedWaitTimeToChallengeLabel?.GameObject;

    private void ApplyChallengeState(int rank, int big, int firstSmall)
    {
        // Without any hard-mode record the boss counts as not opened.
        bool opened = Profile.hardStageBossIroIroInfo?.IsTargetLongIDOpend(LevelSelectPanel.LongID(rank, big, firstSmall)) ?? false;
        SetButton(challengeBtn, opened);
        // The challenge button stays enabled during the wait, because its click then offers the
        // skip for diamonds.
        if (!opened || HelperTools.CanChallengeDMode())
        {
            HideSelfUpdatingLabel();
            return;
        }
        if (restNeedWaitTimeToChallengeLabel != null)
        {
            WaitHolder()?.SetActive(true);
            // The wait ends at the last failure's time plus the required span: a loss at 1000 with
            // a wait of 300 gives 1300.
            long until = Profile.hardStageLastChallengeFailTime + HelperTools.GetRecentDModeFailTimesNeedWaitTime();
            restNeedWaitTimeToChallengeLabel.Init(until, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, HideSelfUpdatingLabel);
        }
    }

    private static void SetButton(GameObject? button, bool enabled)
    {
        // A missing object, or one without a UIButton, is passed over silently.
        if (button?.GetComponent<UIButton>() is { } widget)
        {
            widget.IsEnabled = enabled;
        }
    }
}
