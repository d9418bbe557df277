/*
 * Builds and refreshes the rows of the stage selection. Each list build picks the entries to show
 * through KeepOpenedAndFirstLocked, clears the old rows, copies a template per entry and hides the
 * templates again. The shown rows are held in recentShowingLevelSelectGOList, which the refresh
 * methods walk and Clear empties. The small-stage build also caches its rank and big stage, so
 * later star refreshes can find the same record without arguments. Big-stage lists ask the grid
 * for a later layout, while the small-stage list is laid out at once.
 */
using Engine;
using Engine.UI;

public partial class LevelSelectPanel
{
    /// <summary>The big stages of rank <paramref name="difficultyNo"/>: every opened one and the first locked one, furthest first.</summary>
    public void CreateLevelItems(int difficultyNo, C_NormalStage normalStage)
    {
        StageRankConfigManager.StageRankConfig rank = StageRankConfigManager.GetStageRankConfig(difficultyNo);
        C_BossIroIroInfo records = Profile.bossIroIroInfo ?? new C_BossIroIroInfo();
        // A small-stage number of 0 in the long ID asks about the big stage itself.
        List<(int Big, bool Opened)> kept = KeepOpenedAndFirstLocked(rank.containingBigStageIDList,
            big => normalStage.IsTargetLongIDOpend(HelperTools.CalculateNormalStageOpenInfoLongID(difficultyNo, big, 0)));
        FillBigStageRows(kept, levelSelectTemplate, difficultyNo, records, rank.rebornNeededBase);
        // The rows are laid out in the next frame; the list goes back to its top once they are.
        scrollResetOnReposition = true;
        RequestGridReposition();
    }

    /// <summary>As the normal list, over the big stages that have a hard-mode boss; the others are not counted at all.</summary>
    public void CreateLevelItemsForDMode(int difficultyNo)
    {
        StageRankConfigManager.StageRankConfig rank = StageRankConfigManager.GetStageRankConfig(difficultyNo);
        C_BossIroIroInfo records = Profile.hardStageBossIroIroInfo ?? new C_BossIroIroInfo();
        // The filter has to run before the first locked entry is picked. With stages 1, 2 and 3,
        // where 1 is opened and 2 has no hard-mode boss, the list is 3, 1; unfiltered, a locked 2
        // would take the one locked place and 3 would be dropped.
        IEnumerable<int> withBoss = rank.containingBigStageIDList.Where(big => StageConfigManager.GetBigStageConfig(big).bossID_DMode > 0);
        List<(int Big, bool Opened)> kept = KeepOpenedAndFirstLocked(withBoss,
            big => records.IsTargetLongIDOpend(HelperTools.CalculateNormalStageOpenInfoLongID(difficultyNo, big, 0)));
        FillBigStageRows(kept, levelSelectTemplateForDMode ?? levelSelectTemplate, difficultyNo, records, rank.rebornTimesNeededBase_DMode);
        RequestGridReposition();
        theScrollView?.ResetPosition();
    }

    /// <summary>The small stages of one big stage, then the top-right star total and the star box strip.</summary>
    public void ApplyInfoForSmallStageSelecting(int recentOperatingDifficultyID, int recentOperatingBigStageID)
    {
        // The detail still shows a stage picked from the previous list, so it is closed before the
        // rows change.
        theSmallLevelDetailPanel?.GameObject.SetActive(false);
        // RefreshStarNumRewardAvailableNum and OnStarRewardBtnClicked read these two later, so
        // they must name the big stage whose rows are shown.
        recentOperatingDifficultyIDCache = recentOperatingDifficultyID;
        recentOperatingBigStageIDCache = recentOperatingBigStageID;
        LevelGridRootUIPanel?.GetComponent<UIScrollView>()?.ResetPosition();
        Clear();
        C_NormalStage normalStage = Profile.normalStageInfo;
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(recentOperatingBigStageID);
        List<(int Small, bool Opened)> kept = KeepOpenedAndFirstLocked(big.containingSmallStageList,
            small => normalStage.IsTargetLongIDOpend(LongID(recentOperatingDifficultyID, recentOperatingBigStageID, small)));
        // One record feeds the rows, the star total and the box strip, so the three agree.
        C_BossIroIroInfoOfTargetBigStage record = BigStageRecord(Profile.bossIroIroInfo, recentOperatingDifficultyID, recentOperatingBigStageID);
        for (int k = 0; k < kept.Count; k++)
        {
            (int small, bool opened) = kept[k];
            // CreateRow gives null only when the template or the grid is missing, which already
            // shows at the first entry, before any template was switched on.
            if (CreateRow(levelSelectTemplate, k + 1) is not { } row)
            {
                return;
            }
            FillSmallStageRow(row, recentOperatingDifficultyID, recentOperatingBigStageID, small, opened, record);
        }
        HideTemplates();
        levelGridRoot?.Reposition();
        UpdateTopRightStarNumRewardBtn(record);
        theStarRewardPanel?.ApplyInfo(record);
    }

    /// <summary>Destroys every shown row.</summary>
    public void Clear()
    {
        // Each row leaves the grid before it is destroyed, so a layout that follows counts only
        // the new rows even if the destruction takes effect later. The list is emptied after the
        // loop because changing it inside the foreach would throw.
        foreach (LevelItems row in recentShowingLevelSelectGOList)
        {
            row.GameObject.SetParent(null);
            GameObject.Destroy(row.GameObject);
        }
        recentShowingLevelSelectGOList.Clear();
    }

    /// <summary>
    /// Adds and removes no rows: the set and order stay as the last build left them, and each row
    /// redraws itself.
    /// </summary>
    public void RefreshBigStageVersion()
    {
        foreach (LevelItems row in recentShowingLevelSelectGOList)
        {
            row.RefreshBigStageVersion();
        }
    }

    public void RefreshBigStageVersionForDMode()
    {
        foreach (LevelItems row in recentShowingLevelSelectGOList)
        {
            row.RefreshBigStageVersionForDMode();
        }
    }

    public void RefreshSmallStageVersion()
    {
        foreach (LevelItems row in recentShowingLevelSelectGOList)
        {
            row.RefreshSmallStageVersion();
        }
    }

    /// <summary>
    /// Looks the record up again by the cached rank and big stage, then updates the total and the
    /// strip; the rows are not touched.
    /// </summary>
    public void RefreshStarNumRewardAvailableNum()
    {
        C_BossIroIroInfoOfTargetBigStage record = BigStageRecord(Profile.bossIroIroInfo, recentOperatingDifficultyIDCache, recentOperatingBigStageIDCache);
        UpdateTopRightStarNumRewardBtn(record);
        theStarRewardPanel?.ApplyInfo(record);
    }

    public void UpdateStarNumSingleAlertMarkOnLevelItems()
    {
        foreach (LevelItems row in recentShowingLevelSelectGOList)
        {
            row.RefreshBigStageVersion();
        }
        theLevelDifficultySelectRoot?.ApplyRecentFirstLevelDifficult();
    }

    /// <summary>The top-right star total: the record's stars out of three per small stage.</summary>
    public void UpdateTopRightStarNumRewardBtn(C_BossIroIroInfoOfTargetBigStage record)
    {
        // Only the small-stage screen has this label. The maximum comes from the configuration and
        // so includes locked stages: 10 small stages with 7 stars won read "7/30".
        if (starNumLabel != null)
        {
            int count = StageConfigManager.GetBigStageConfig(record.bigStageID).containingSmallStageList.Count;
            starNumLabel.Text = LevelItems.StarSum(record) + "/" + (3 * count);
        }
    }

    /// <summary>
    /// Every opened entry and only the first locked one, in reverse: the furthest (the locked
    /// one, if any) first and the first entry last.
    /// </summary>
    public static List<(int Id, bool Opened)> KeepOpenedAndFirstLocked(IEnumerable<int> ids, Func<int, bool> isOpened)
    {
        // With ids 1 to 4 of which 1 and 2 are opened, the result is 3 (locked), 2, 1. The loop
        // does not stop at the first locked id, so an opened one behind it is still kept: with 1
        // and 3 opened it gives 3, 2 (locked), 1. No ids give an empty list.
        var kept = new List<(int, bool)>();
        bool lockedKept = false;
        foreach (int id in ids)
        {
            bool opened = isOpened(id);
            if (opened)
            {
                kept.Add((id, true));
            }
            else if (!lockedKept)
            {
                kept.Add((id, false));
                lockedKept = true;
            }
        }
        kept.Reverse();
        return kept;
    }

    internal static int LongID(int rank, int big, int small) => HelperTools.CalculateNormalStageOpenInfoLongID(rank, big, small);

    /// <summary>The player's record of a big stage, or a new empty one when there is none yet.</summary>
    internal static C_BossIroIroInfoOfTargetBigStage BigStageRecord(C_BossIroIroInfo? records, int rank, int big) =>
        records?.bossInfoOfBigStageList.Find(info => info.rankID == rank && info.bigStageID == big) ?? new C_BossIroIroInfoOfTargetBigStage(rank, big);

    /// <summary>
    /// Shared by both modes; the caller decides the mode through the template, the records and the
    /// reborn base it passes.
    /// </summary>
    private void FillBigStageRows(List<(int Big, bool Opened)> kept, GameObject? template, int rank, C_BossIroIroInfo records, int rebornBase)
    {
        Clear();
        for (int k = 0; k < kept.Count; k++)
        {
            (int bigID, bool opened) = kept[k];
            if (CreateRow(template, k + 1) is not { } row)
            {
                return;
            }
            StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(bigID);
            // A locked stage gets an empty record, so its row shows nothing from the player's
            // stored one.
            C_BossIroIroInfoOfTargetBigStage record = opened ? BigStageRecord(records, rank, bigID) : new C_BossIroIroInfoOfTargetBigStage(rank, bigID);
            // The rank's base and the stage's own bonus add up: a base of 2 and a bonus of 1 need
            // 3 rebirths, and exactly 3 is enough.
            int needed = rebornBase + big.RebornNeededBonus;
            row.rankIDCache = rank;
            row.Init(big, record);
            row.SetIsOpened(opened, Profile.rebornTimes >= needed, needed);
        }
        HideTemplates();
    }

    /// <summary>
    /// Fills a row for one small stage. The same long ID answers whether the boss is unlocked and
    /// whether it has been fought, while a locked stage gets a blank entry instead of the recorded
    /// one.
    /// </summary>
    internal void FillSmallStageRow(LevelItems row, int rank, int big, int small, bool opened, C_BossIroIroInfoOfTargetBigStage record)
    {
        C_NormalStage normalStage = Profile.normalStageInfo;
        int longID = LongID(rank, big, small);
        C_BossIroIroInfoOfTargetSmallStage entry = opened ? record.GetInfo(small) : new C_BossIroIroInfoOfTargetSmallStage(small);
        row.Init(StageConfigManager.GetSmallStageConfig(small), rank, opened,
            normalStage.IsTargetLongIDStageBossUnlocked(longID), normalStage.IsTargetLongIDStageBossFighted(longID), entry);
    }

    /// <summary>
    /// Copies the template into the grid and registers the row, which is what lets Clear and the
    /// refresh methods reach it. Positions count from 1 and only name the copy.
    /// </summary>
    private LevelItems? CreateRow(GameObject? template, int position)
    {
        if (template == null || levelGridRoot == null)
        {
            return null;
        }
        // The template is switched on first so that the copy starts active; callers run
        // HideTemplates once their loop is done.
        template.SetActive(true);
        GameObject copy = GameObject.Instantiate(template, levelGridRoot.GameObject);
        copy.Name = "LevelItem" + position;
        LevelItems row = copy.GetComponent<LevelItems>()!;
        row.theLevelSelectPanel = this;
        recentShowingLevelSelectGOList.Add(row);
        return row;
    }

    private void RequestGridReposition()
    {
        if (levelGridRoot == null)
        {
            return;
        }
        Action onRepositioned = OnLevelGridRepositioned;
        // Two delegates for the same method on the same object compare equal, so this check keeps
        // the handler from being added again with each list build.
        if (!levelGridRoot.OnReposition.Contains(onRepositioned))
        {
            levelGridRoot.OnReposition.Add(onRepositioned);
        }
        levelGridRoot.RepositionNow = true;
    }

    private void OnLevelGridRepositioned()
    {
        // The flag works once per request: it is lowered before the reset, so a later layout that
        // no list build asked for leaves the player's scroll position alone.
        if (scrollResetOnReposition)
        {
            scrollResetOnReposition = false;
            theScrollView?.ResetPosition();
        }
    }

    /// <summary>
    /// Hides both templates, since the caller may have copied from either one.
    /// </summary>
    private void HideTemplates()
    {
        levelSelectTemplate?.SetActive(false);
        levelSelectTemplateForDMode?.SetActive(false);
    }
}
