/*
 * Picks the stage rank for the level select panel by drawing consecutive ranks in slots and
 * tracking the chosen one. Two numbers drive it, the first rank on show and the rank being
 * operated on, and paging changes only the former. Init or InitForDMode must run first, because
 * they set the unlocked rank that the window start is clamped against. Arrow clicks go through the
 * RecentFirstLevelDifficult setter, which redraws the slots; slot clicks set the operating rank
 * and hand it to the owning panel.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The difficulty selector: a window of five ranks that moves by four, never starting beyond
/// the furthest unlocked rank minus four; ranks above the unlocked ones are locked.
/// </summary>
public class LevelSelectPanelLevelDifficultSelectRoot : Component
{
    public const int SlotCount = 5;

    public LevelSelectPanel? theLevelSelectPanel;
    public UILabel[] showingFiveLevelDifficultLabels = [];
    public UISprite[] showingFiveLevelDifficultIcons = [];
    public GameObject[] tbIconSelected = [];
    public UIButton[] difficultySelectingBtns = [];
    public GameObject[] lockedMarks = [];
    public UISprite[] CLEARMarks = [];
    public GameObject[] singleAlertMarks = [];
    public UISprite? leftArrow_Normal;
    public UISprite? leftArrow_Gray;
    public UISprite? rightArrow_Normal;
    public UISprite? rightArrow_Gray;

    public int maxDifficulty = 100;
    public int recentFirstLevelDifficult = 1;
    public int unlockedMaxDifficulty;
    public int recentOperatingLevelDifficult = 1;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// The mode is read from the main UI's panel, not from which Init method ran, so that flag must
    /// already be right when the slots are drawn. With no main UI it counts as normal mode.
    /// </summary>
    private static bool InDMode => UIMain.Instance?.theLevelSelectPanel?.IsInDMode ?? false;

    public int RecentFirstLevelDifficult
    {
        get => recentFirstLevelDifficult;
        set
        {
            // Clamping happens only here, so code that writes the backing field directly must keep
            // the range itself.
            recentFirstLevelDifficult = ClampFirst(value, unlockedMaxDifficulty);
            int first = recentFirstLevelDifficult;
            // An arrow is gray when its step would leave the start where it is. With 12 unlocked
            // and a start of 8, right gives min(12, 8) = 8 and is gray, while left gives 4 and
            // stays lit.
            bool rightGray = ClampFirst(first + 4, unlockedMaxDifficulty) == first;
            bool leftGray = ClampFirst(first - 4, unlockedMaxDifficulty) == first;
            SetArrow(rightArrow_Normal, rightArrow_Gray, rightGray);
            SetArrow(leftArrow_Normal, leftArrow_Gray, leftGray);
            ApplyRecentFirstLevelDifficult();
        }
    }

    public int RecentOperatingLevelDifficult
    {
        get => recentOperatingLevelDifficult;
        set
        {
            recentOperatingLevelDifficult = value;
            ApplyRecentOperatingLevelDifficult();
        }
    }

    /// <summary>The window start for a wanted start: at most unlocked minus four, at least 1.</summary>
    public static int ClampFirst(int wanted, int unlocked) => Math.Max(Math.Min(wanted, unlocked - 4), 1);

    public void Init(C_NormalStage normalStage)
    {
        ChangeSpriteForNormalMode();
        maxDifficulty = StageRankConfigManager.stageRankConfigDic.Count;
        int rank = normalStage.opendStageDetail?.rankID ?? 1;
        unlockedMaxDifficulty = rank;
        // The setter clamps against unlockedMaxDifficulty, so that must be assigned first. From
        // rank 5 up the clamp puts the unlocked rank in the last slot: rank 12 asks for 10 and
        // gets 8, showing 8 to 12. Rank 3 asks for 0 and gets 1.
        RecentFirstLevelDifficult = rank / SlotCount * SlotCount;
        recentOperatingLevelDifficult = rank;
        // The redraw above still highlighted the previous operating rank; this call moves the
        // highlight to the new one and tells the owning panel.
        ApplyRecentOperatingLevelDifficult();
    }

    public void InitForDMode(C_BossIroIroInfo info)
    {
        ChangeSpriteForDMode();
        maxDifficulty = StageRankConfigManager.stageRankConfigDic.Count;
        // Max throws on an empty list of ints, hence the count check. The resulting 0 locks all
        // five slots, although the window and the operating rank still start at 1.
        unlockedMaxDifficulty = info.bossInfoOfBigStageList.Count == 0 ? 0 : info.bossInfoOfBigStageList.Max(record => record.rankID);
        RecentFirstLevelDifficult = 1;
        recentOperatingLevelDifficult = 1;
        ApplyRecentOperatingLevelDifficult();
    }

    public void ApplyRecentFirstLevelDifficult()
    {
        // A slot is open only if its rank is both unlocked and within the rank table.
        int limit = Math.Min(maxDifficulty, unlockedMaxDifficulty);
        bool dMode = InDMode;
        for (int i = 0; i < SlotCount; i++)
        {
            // The arrays are filled in parallel by slot index, and each access checks its own
            // length, so a layout may wire fewer than five of a kind.
            int rank = recentFirstLevelDifficult + i;
            if (i < showingFiveLevelDifficultLabels.Length)
            {
                showingFiveLevelDifficultLabels[i].Text = HelperTools.GetLevelDifficultName(rank);
            }
            if (i < showingFiveLevelDifficultIcons.Length)
            {
                showingFiveLevelDifficultIcons[i].SpriteName = HelperTools.GetLevelDifficultIcon(rank);
                showingFiveLevelDifficultIcons[i].MakePixelPerfect();
            }
            bool open = rank <= limit;
            Set(lockedMarks, i, !open);
            if (!open)
            {
                Set(singleAlertMarks, i, false);
                SetClear(i, false);
            }
            else
            {
                // Rewards to claim are flagged in normal mode only, whereas the clear mark below
                // has a record for either mode.
                Set(singleAlertMarks, i, !dMode && (Profile.bossIroIroInfo?.targetRankContainsRewardToClaim(rank) ?? false));
                C_BossIroIroInfo? records = dMode ? Profile.hardStageBossIroIroInfo : Profile.bossIroIroInfo;
                SetClear(i, records?.targetRankisCleared(rank) ?? false);
            }
            if (i < difficultySelectingBtns.Length)
            {
                difficultySelectingBtns[i].IsEnabled = open;
            }
        }
        MoveHighlight();
    }

    public void ApplyRecentOperatingLevelDifficult()
    {
        MoveHighlight();
        theLevelSelectPanel?.ApplyDifficultyNo(recentOperatingLevelDifficult);
    }

    /// <summary>
    /// Redraws the whole window in place; the start and the operating rank do not change.
    /// </summary>
    public void RefreshSingleAlertMark() => ApplyRecentFirstLevelDifficult();

    public void ChangeSpriteForDMode() => SetLooks("DModeClear", "ArrowBtnDMode");

    public void ChangeSpriteForNormalMode() => SetLooks("CLEAR", "ArrowBtn");

    /// <summary>
    /// Stepping by four with five slots keeps one rank in view across pages: 5 to 9 becomes 1 to 5.
    /// </summary>
    public void OnLeftArrowClicked() => RecentFirstLevelDifficult = recentFirstLevelDifficult - 4;

    public void OnRightArrowClicked() => RecentFirstLevelDifficult = recentFirstLevelDifficult + 4;

    /// <summary>
    /// btnNo is the zero-based slot, so slot 2 of a window starting at 8 picks rank 10. Locked
    /// slots have their buttons disabled when the window is drawn.
    /// </summary>
    public void LevelDifficultBtnClicked(int btnNo)
    {
        recentOperatingLevelDifficult = recentFirstLevelDifficult + btnNo;
        ApplyRecentOperatingLevelDifficult();
    }

    public void LevelDifficultBtn1Clicked() => LevelDifficultBtnClicked(0);

    public void LevelDifficultBtn2Clicked() => LevelDifficultBtnClicked(1);

    public void LevelDifficultBtn3Clicked() => LevelDifficultBtnClicked(2);

    public void LevelDifficultBtn4Clicked() => LevelDifficultBtnClicked(3);

    public void LevelDifficultBtn5Clicked() => LevelDifficultBtnClicked(4);

    private void MoveHighlight()
    {
        // When paging has moved the operating rank out of the window, no slot matches and all
        // highlights go off, yet the choice is kept.
        for (int j = 0; j < tbIconSelected.Length; j++)
        {
            tbIconSelected[j].SetActive(recentFirstLevelDifficult + j == recentOperatingLevelDifficult);
        }
    }

    private void SetLooks(string clear, string arrow)
    {
        foreach (UISprite mark in CLEARMarks)
        {
            mark.SpriteName = clear;
        }
        if (leftArrow_Normal != null)
        {
            leftArrow_Normal.SpriteName = arrow;
        }
        if (rightArrow_Normal != null)
        {
            rightArrow_Normal.SpriteName = arrow;
        }
    }

    private void SetClear(int slot, bool shown)
    {
        if (slot < CLEARMarks.Length)
        {
            CLEARMarks[slot].GameObject.SetActive(shown);
        }
    }

    private static void Set(GameObject[] marks, int slot, bool shown)
    {
        if (slot < marks.Length)
        {
            marks[slot].SetActive(shown);
        }
    }

    /// <summary>
    /// Exactly one of the pair is active at a time.
    /// </summary>
    private static void SetArrow(UISprite? normal, UISprite? gray, bool isGray)
    {
        normal?.GameObject.SetActive(!isGray);
        gray?.GameObject.SetActive(isGray);
    }
}
