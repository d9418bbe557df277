/*
 * Draws one row of the stage selection and passes its taps on to the LevelSelectPanel. One Init
 * overload fills a big-stage row and the other a small-stage row; isBigStage records which ran
 * last and decides what a click or a refresh does. Init also caches the ID and records that clicks
 * and refreshes use, so it must run before them. A refresh looks up the current record again and
 * refills the whole row. SetIsOpened shows or hides notOpenedMark, which OnClick reads as the lock
 * state.
 */
using Engine;
using Engine.UI;

/// <summary>One row of the stage selection: a big stage of the stage list or a small stage of a big stage.</summary>
public class LevelItems : Component
{
    public const string NameColor = "[FFD995]";

    public LevelSelectPanel? theLevelSelectPanel;
    public UILabel? LevelNameLabel;
    public UISprite? LevelIcon;
    public GameObject? levelIconRarityBackForNormalBoss;
    public GameObject? levelIconRarityBackForFinalBoss;
    public GameObject? notOpenedMark;
    public GameObject? notOpened_LevelNotUnlocked;
    public UILabel? notOpened_RebornNotEnoughLabel;
    public GameObject? notOpenedBack;
    public GameObject? opendBack;
    public GameObject? recentFightingMark;
    public UILabel? starNumLabel;
    public GameObject? haveStarNumRewardToClaimSingleAlertMark;
    public GameObject? starRoot;
    public GameObject[] stars = [];
    public GameObject[] grayStars = [];
    public GeneralItem[] bossDropGeneralItems = [];

    public int rankIDCache;
    public int idCache;
    public bool isBigStage;
    public C_BossIroIroInfoOfTargetBigStage? bossIroIroInfoCache;
    public StageConfigManager.SmallStageConfig? smallStageConfigCache;
    public bool bossIsAvailableCache;
    public bool bossIsFightCache;
    public C_BossIroIroInfoOfTargetSmallStage? bossInfoCache;

    public int IDCache => idCache;

    /// <summary>
    /// Counts as normal mode when the main UI or its level selection does not exist.
    /// </summary>
    private static bool StateEightInDMode => UIMain.Instance?.theLevelSelectPanel?.IsInDMode ?? false;

    /// <summary>Total best stars over a big stage's small-stage entries.</summary>
    public static int StarSum(C_BossIroIroInfoOfTargetBigStage record) => record.smallStageIroIroInfoList.Sum(entry => entry.star);

    /// <summary>The star boxes reached and not yet claimed (box 1 has no positive-threshold test).</summary>
    public static int ClaimableBoxes(StageConfigManager.BigStageConfig big, C_BossIroIroInfoOfTargetBigStage record)
    {
        // With thresholds 5, 10 and 0, a sum of 12 and box 1 already claimed, only box 2 counts
        // and the result is 1.
        int sum = StarSum(record);
        int open = sum >= big.starNumThreshold1 && !record.sentLevels.Contains(1) ? 1 : 0;
        // A threshold of 0 means the box does not exist; without the test any sum would reach it.
        open += big.starNumThreshold2 > 0 && sum >= big.starNumThreshold2 && !record.sentLevels.Contains(2) ? 1 : 0;
        open += big.starNumThreshold3 > 0 && sum >= big.starNumThreshold3 && !record.sentLevels.Contains(3) ? 1 : 0;
        return open;
    }

    /// <summary>A big-stage row.</summary>
    public void Init(StageConfigManager.BigStageConfig bigStageConfig, C_BossIroIroInfoOfTargetBigStage record)
    {
        SetName(NameColor + bigStageConfig.name);
        isBigStage = true;
        bossIroIroInfoCache = record;
        idCache = bigStageConfig.ID;
        int sum = StarSum(record);
        if (starNumLabel != null)
        {
            // Each small stage gives up to 3 stars, so 11 stars over 5 small stages read "11/15".
            starNumLabel.Text = sum + "/" + (3 * bigStageConfig.containingSmallStageList.Count);
            // Shown explicitly because the small-stage Init hides this holder, and a row may have
            // been filled by it before.
            LayoutParts.ValueHolder(starNumLabel).SetActive(true);
        }
        bool dMode = StateEightInDMode;
        if (dMode)
        {
            // The star marks get the sum over the small stages here, not one stage's stars. In
            // normal mode this overload leaves the marks as they are.
            ShowStars(sum);
        }
        // The alert for star boxes belongs to normal mode only; one claimable box is enough to
        // show it.
        haveStarNumRewardToClaimSingleAlertMark?.SetActive(!dMode && ClaimableBoxes(bigStageConfig, record) >= 1);
        // The big stage's picture is the boss row keyed by its last small stage's own id.
        int lastSmall = bigStageConfig.containingSmallStageList.Count > 0 ? bigStageConfig.containingSmallStageList[^1] : 0;
        SetIcon(BossConfigManager.GetBossConfig(lastSmall).portrait);
        C_NormalStageOpenInfo? furthest = GameData.Instance.playerInfo.normalStageInfo.opendStageDetail;
        // Hard mode asks its own record whether this is the final level; normal mode compares rank
        // and big stage with the furthest opened stage. A missing record on either side means the
        // row is not current.
        bool current = dMode
            ? GameData.Instance.playerInfo.hardStageBossIroIroInfo?.IsFinalLevel(record.rankID, record.bigStageID) ?? false
            : furthest != null && furthest.rankID == record.rankID && furthest.bigStageId == record.bigStageID;
        recentFightingMark?.SetActive(current);
    }

    /// <summary>A small-stage row.</summary>
    public void Init(StageConfigManager.SmallStageConfig smallStageConfig, int rankID, bool isOpened, bool bossIsAvailable, bool bossIsFight, C_BossIroIroInfoOfTargetSmallStage entry)
    {
        isBigStage = false;
        smallStageConfigCache = smallStageConfig;
        rankIDCache = rankID;
        idCache = smallStageConfig.ID;
        // Kept only to be handed back to the panel when the row is tapped.
        bossIsAvailableCache = bossIsAvailable;
        bossIsFightCache = bossIsFight;
        bossInfoCache = entry;
        // The second color code ends the name's color before the tries: 5 a day with 2 used read
        // "(3/5)".
        SetName(NameColor + smallStageConfig.name + "[FFFFFF](" + (smallStageConfig.challengeTimes - entry.times) + "/" + smallStageConfig.challengeTimes + ")");
        C_NormalStageOpenInfo? furthest = GameData.Instance.playerInfo.normalStageInfo.opendStageDetail;
        recentFightingMark?.SetActive(furthest != null && furthest.rankID == rankID && furthest.smallStageId == smallStageConfig.ID);
        // Small stages have no reborn condition here, so isOpened alone decides the lock.
        SetIsOpened(isOpened, true, 0);
        ShowStars(entry.star);
        // A small stage counts its stars by their marks alone.
        if (starNumLabel != null)
        {
            LayoutParts.ValueHolder(starNumLabel).SetActive(false);
        }
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(smallStageConfig.ID);
        // The big stage is needed for its difficulty, which helps select the drop table.
        ShowItems(bossDropGeneralItems, StageDrops(smallStageConfig, rankID, big, withEnergy: true));
        SetIcon(BossConfigManager.GetBossConfig(smallStageConfig.bossID).portrait);
        // The last small stage in the list carries the final boss. Just one of the two backgrounds
        // is active; with an empty list it is the normal one.
        bool final = big.containingSmallStageList.Count > 0 && big.containingSmallStageList[^1] == smallStageConfig.ID;
        levelIconRarityBackForFinalBoss?.SetActive(final);
        levelIconRarityBackForNormalBoss?.SetActive(!final);
    }

    /// <summary>The boss drops of a small stage, and the rune energy when asked and the stage drops it.</summary>
    public static List<C_Item> StageDrops(StageConfigManager.SmallStageConfig small, int rankID, StageConfigManager.BigStageConfig big, bool withEnergy)
    {
        // Rank base plus stage difficulty gives the ID of the difficulty row, so the same small
        // stage drops different items at another rank.
        DifficultyConfigManager.DifficultyConfig difficulty =
            DifficultyConfigManager.GetDifficultyConfig(StageRankConfigManager.GetStageRankConfig(rankID).difficultyBase + big.difficulty);
        // Group IDs count from 1 and the list from 0: ID 1 reads index 0. ID 0 becomes -1 and,
        // like an ID past the end, yields no boss drops.
        int group = small.relatedDropGroupID - 1;
        var drops = new List<C_Item>();
        if (group >= 0 && group < difficulty.dropGroupIDListList.Count)
        {
            // Copied into a new list, so that adding the energy below does not change the shared
            // config list.
            drops.AddRange(difficulty.dropGroupIDListList[group]);
        }
        if (withEnergy && small.canDropEnergy && difficulty.runeEnergyDrop != null)
        {
            drops.Add(difficulty.runeEnergyDrop);
        }
        return drops;
    }

    /// <summary>Fills the slots in order and hides the surplus; items beyond the slots are not shown.</summary>
    public static void ShowItems(IReadOnlyList<GeneralItem> slots, IReadOnlyList<C_Item> items)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            // With 4 slots and 2 items, slots 0 and 1 are filled and slots 2 and 3 are hidden.
            // Hidden slots keep their old content until they are used again.
            bool used = i < items.Count;
            slots[i].GameObject.SetActive(used);
            if (used)
            {
                slots[i].ApplyInfo(items[i]);
            }
        }
    }

    public void SetIsOpened(bool isOpened, bool rebornTimesIsEnough, int neededRebornTimes)
    {
        // Either reason alone locks the row: the stage not opened, or too few reborn times.
        bool usable = isOpened && rebornTimesIsEnough;
        // A locked row does nothing on a tap; it shows as one that takes none, with its lock text.
        if (GetComponent<UIButton>() is { } button)
        {
            button.IsEnabled = usable;
        }
        notOpenedMark?.SetActive(!usable);
        notOpenedBack?.SetActive(!usable);
        starRoot?.SetActive(usable);
        opendBack?.SetActive(usable);
        // Which lock text is active depends on isOpened alone: the plain one when it is false, the
        // one with the needed reborn times when it is true.
        notOpened_LevelNotUnlocked?.SetActive(!isOpened);
        if (notOpened_RebornNotEnoughLabel != null)
        {
            notOpened_RebornNotEnoughLabel.GameObject.SetActive(isOpened);
            notOpened_RebornNotEnoughLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._次转生以解锁), neededRebornTimes);
        }
    }

    public void RefreshBigStageVersion() => RefreshBig(GameData.Instance.playerInfo.bossIroIroInfo);

    public void RefreshBigStageVersionForDMode() => RefreshBig(GameData.Instance.playerInfo.hardStageBossIroIroInfo);

    public void RefreshSmallStageVersion()
    {
        // The panel does the refilling, so a row without one cannot refresh; big-stage rows have
        // their own refresh methods.
        if (isBigStage || theLevelSelectPanel == null)
        {
            return;
        }
        // The row does not store its big stage, so it is found again from the small stage's ID.
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(idCache);
        // The open state is read anew instead of reused, so a stage opened since the last fill
        // unlocks on refresh.
        bool opened = GameData.Instance.playerInfo.normalStageInfo.IsTargetLongIDOpend(LevelSelectPanel.LongID(rankIDCache, big.ID, idCache));
        theLevelSelectPanel.FillSmallStageRow(this, rankIDCache, big.ID, idCache, opened,
            LevelSelectPanel.BigStageRecord(GameData.Instance.playerInfo.bossIroIroInfo, rankIDCache, big.ID));
    }

    /// <summary>
    /// Redraws the whole row, since the alert mark is worked out inside Init together with the star
    /// sum.
    /// </summary>
    public void UpdateStarNumSingleAlertMark() => RefreshBigStageVersion();

    public void OnClick()
    {
        // The mark's visibility serves as the lock state; a row without a mark, or with a hidden
        // one, takes the tap.
        if (notOpenedMark is { ActiveSelf: true })
        {
            Log.Info("NotOpened");
            return;
        }
        if (isBigStage)
        {
            theLevelSelectPanel?.OnBigStageLevelItemClicked(idCache);
            return;
        }
        // A small-stage tap counts only while the small-stage list is the current screen; a
        // missing main UI fails this test too.
        if (UIMain.Instance?.RecentUISTate != UIState.SmallStageLevelSelectState)
        {
            Log.Error("EpicFail");
            return;
        }
        // Both are set by the small-stage Init, so a row that was never filled does nothing.
        if (smallStageConfigCache != null && bossInfoCache != null)
        {
            theLevelSelectPanel?.OnSmallLevelPropClicked(smallStageConfigCache, rankIDCache, idCache, bossIsAvailableCache, bossIsFightCache, bossInfoCache);
        }
    }

    private void RefreshBig(C_BossIroIroInfo? records)
    {
        // Small-stage rows return at once, so a caller may refresh a mixed set of rows.
        if (!isBigStage)
        {
            return;
        }
        Init(StageConfigManager.GetBigStageConfig(idCache), LevelSelectPanel.BigStageRecord(records, rankIDCache, idCache));
    }

    private void ShowStars(int count)
    {
        // A count above the number of marks lights them all, as a hard-mode star sum can. Gray
        // marks are optional, and indexes without one are skipped.
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(count >= i + 1);
            if (i < grayStars.Length)
            {
                grayStars[i].SetActive(count < i + 1);
            }
        }
    }

    private void SetName(string text)
    {
        if (LevelNameLabel != null)
        {
            LevelNameLabel.Text = text;
        }
    }

    private void SetIcon(string? sprite)
    {
        if (LevelIcon != null)
        {
            // A config without a portrait clears the sprite name, so a refilled row does not keep
            // the previous stage's picture.
            LevelIcon.SpriteName = sprite ?? "";
        }
    }
}
