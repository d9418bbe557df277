using Engine;
using Engine.UI;

/// <summary>
/// The stage selection: in the stage list state the big stages of one difficulty rank with the
/// difficulty selector (in hard mode the big stages that have a hard-mode boss), in the small
/// stage state the small stages of one big stage with its star boxes. Each state has its own
/// instance; rows live until the next list build.
/// </summary>
public partial class LevelSelectPanel : Component
{
    public GameObject? levelSelectTemplate;
    public GameObject? levelSelectTemplateForDMode;
    public UIGrid? levelGridRoot;
    public UIScrollView? theScrollView;
    public UIPanel? LevelGridRootUIPanel;
    public LevelSelectPanelLevelDifficultSelectRoot? theLevelDifficultySelectRoot;
    public GameObject? changeToDModeBtn;
    public GameObject? changeToNormalBtn;
    public GameObject? extraLevelSelectBgForDMode;
    public UILabel? starNumLabel;

    public BigLevelSelectDetailPanel? theBigLevelDetailPanel;
    public LevelSelectSmallLevelDetailPanel? theSmallLevelDetailPanel;
    public SmallLevelSelectStarNumRewardPanel? theStarRewardPanel;
    public LevelSelectPanelStarNumRewardPanel? theStarNumRewardPanel;
    public LevelSelectPanelStarNumRewardPanelKai? theStarNumRewardPanelKai;

    public List<LevelItems> recentShowingLevelSelectGOList = new();
    public int recentOperatingDifficultyIDCache;
    public int recentOperatingBigStageIDCache;

    private bool isInDMode;
    private bool scrollResetOnReposition;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>The hard-mode flag; the mode buttons and the extra background follow it.</summary>
    public bool IsInDMode
    {
        get => isInDMode;
        set
        {
            isInDMode = value;
            bool available = FunctionVersionManager.Instance.DeathModeAvailable();
            changeToDModeBtn?.SetActive(!value && available);
            changeToNormalBtn?.SetActive(value && available);
            extraLevelSelectBgForDMode?.SetActive(value);
        }
    }

    /// <summary>Normal mode at the player's furthest rank.</summary>
    public void Init(C_NormalStage? normalStage)
    {
        IsInDMode = false;
        theLevelDifficultySelectRoot?.Init(normalStage ?? Profile.normalStageInfo);
    }

    public void InitForDMode() => theLevelDifficultySelectRoot?.InitForDMode(Profile.hardStageBossIroIroInfo ?? new C_BossIroIroInfo());

    public void ApplyDifficultyNo(int difficultyNo)
    {
        if (IsInDMode)
        {
            CreateLevelItemsForDMode(difficultyNo);
            return;
        }
        CreateLevelItems(difficultyNo, Profile.normalStageInfo);
    }

    public void OnDModeBtnClicked()
    {
        if (!HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.DeathMode))
        {
            return;
        }
        IsInDMode = true;
        InitForDMode();
    }

    public void OnNormalModeBtnClicked()
    {
        IsInDMode = false;
        Init(Profile.normalStageInfo);
    }

    public void OnCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnSmallStageSelectCloseBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnStarRewardBtnClicked() => theStarNumRewardPanel?.ApplyInfo(recentOperatingDifficultyIDCache, recentOperatingBigStageIDCache, true);

    /// <summary>A big-stage row: the hard-mode boss detail in hard mode, the small stages otherwise.</summary>
    public void OnBigStageLevelItemClicked(int bigStageID)
    {
        int rank = theLevelDifficultySelectRoot?.RecentOperatingLevelDifficult ?? 1;
        if (IsInDMode)
        {
            if (theBigLevelDetailPanel is { } detail)
            {
                detail.PopUp();
                detail.ApplyInfoForDMode(rank, bigStageID);
            }
            return;
        }
        UIMain.Instance?.FadeToSmallLevelSelectState(rank, bigStageID);
    }

    public void OnSmallLevelPropClicked(StageConfigManager.SmallStageConfig smallStageConfig, int rankID, int ID, bool bossIsAvailable, bool bossIsFight, C_BossIroIroInfoOfTargetSmallStage bossInfo)
    {
        if (theSmallLevelDetailPanel == null)
        {
            return;
        }
        theSmallLevelDetailPanel.PopUp();
        theSmallLevelDetailPanel.ApplyInfo(smallStageConfig, rankID, ID, bossIsAvailable, bossIsFight, bossInfo, false);
        theSmallLevelDetailPanel.exploreBtn?.SetActive(true);
    }

    /// <summary>Opens the single-box reward pop-up for a box of the strip.</summary>
    public void PopUpStarRewardPopUpKai(int targetStarNum, C_Item? rewardItem1, C_Item? rewardItem2, SmallLevelSelectStarNumRewardPanelBox box) =>
        theStarNumRewardPanelKai?.ApplyInfo(targetStarNum, rewardItem1, rewardItem2, box);

    /// <summary>After a hard-mode boss fight: back into hard mode with the window and rank it was started from.</summary>
    public System.Collections.IEnumerator DelayedDModeBtnClicekd()
    {
        yield return Wait.Seconds(0.1f);
        OnDModeBtnClicked();
        if (theLevelDifficultySelectRoot is { } selector)
        {
            selector.RecentFirstLevelDifficult = GameData.Instance.recentFirstDifficultyForDMode;
            selector.recentOperatingLevelDifficult = GameData.Instance.recentOperatingDifficultyForDMode;
            selector.ApplyRecentOperatingLevelDifficult();
        }
    }

    /// <summary>Clicks the first shown row of that small stage, or the top row when none is shown.</summary>
    public void Tutorial_SimulateSmallLevelPropClicked(int smallStageID)
    {
        if (recentShowingLevelSelectGOList.Count == 0)
        {
            return;
        }
        LevelItems row = recentShowingLevelSelectGOList.Find(item => item.IDCache == smallStageID) ?? recentShowingLevelSelectGOList[0];
        row.OnClick();
    }
}
