/*
 * Builds the two stage selection screens from code, both around a LevelSelectPanel component. Each
 * build method takes the loaded panel, adds its frame, rows and pop-ups under it, stores the parts
 * in the panel's fields and returns the root object. Parts that belong to only one screen stay
 * null on the other, which is why the panel checks most of them before use. Rows and RowTemplate
 * are shared by both screens; the remaining helpers each build one part and tie its buttons to
 * that part's own handlers. Nothing here reads player data, so the texts that depend on it start
 * empty.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The stage selection's two screens: the stage list (difficulty selector, mode buttons and
/// big-stage rows) and the small-stage list of one big stage (rows, the star total, the star
/// box strip and its two pop-ups, the small-stage detail).
/// </summary>
public static class LevelSelectPanelLayout
{
    /// <summary>
    /// Drop cards made for each row template; every row copied from it has this many.
    /// </summary>
    public const int DropSlots = 4;
    /// <summary>
    /// The panel's own pop-ups (details, star boxes) sit just below the shell's managed pop-ups,
    /// so the item gains, the quick stamina purchase and the item tips they open show over them.
    /// </summary>
    public const int PopUpDepth = PopUpManager.FirstDepth - 1;
    private const float ListWidth = 640f;
    private const float ListHeight = 720f;
    /// <summary>
    /// The grid's cell height, template and copies alike: a list 720 high shows four whole rows and
    /// most of a fifth.
    /// </summary>
    private const float RowHeight = 150f;

    /// <summary>
    /// Parts are attached to the panel's own object, but the caller receives the root that
    /// LoadedPanel hands out.
    /// </summary>
    [ScreenLayout("SmallPanel/LevelSelectPanel")]
    public static GameObject BuildStageList()
    {
        LevelSelectPanel panel = LoadedPanel<LevelSelectPanel>("LevelSelectPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.LevelSelectState, panel.OnCloseBtnClicked);
        panel.extraLevelSelectBgForDMode = Hidden(go, "DModeBg");
        panel.changeToDModeBtn = Button(go, "DModeBtn", "死亡模式", panel.OnDModeBtnClicked);
        panel.changeToNormalBtn = Button(go, "NormalBtn", "普通模式", panel.OnNormalModeBtnClicked);
        // Off to match the normal mode the screen starts in. From then on the IsInDMode setter
        // switches both mode buttons and shows neither while the mode is not available.
        panel.changeToNormalBtn.SetActive(false);
        panel.theLevelDifficultySelectRoot = Selector(panel, go);
        Rows(panel, go);
        // Opened by OnBigStageLevelItemClicked in hard mode only; a normal-mode row leads to the
        // small-stage screen instead.
        panel.theBigLevelDetailPanel = BigLevelSelectDetailPanelLayout.Build(go, PopUpDepth);
        return root;
    }

    /// <summary>
    /// Uses the same panel class as the stage list but sets no difficulty selector, mode buttons or
    /// big-stage detail.
    /// </summary>
    [ScreenLayout("SmallPanel/SmallLevelSelectPanel")]
    public static GameObject BuildSmallStageList()
    {
        LevelSelectPanel panel = LoadedPanel<LevelSelectPanel>("SmallLevelSelectPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SmallStageLevelSelectState, panel.OnSmallStageSelectCloseBtnClicked);
        Label(go, "StarNumCaption", LSCManager.GetLS(LSInfo.总星数));
        panel.starNumLabel = Label(go, "StarNum", "");
        Button(go, "StarRewardBtn", LSCManager.GetLS(LSInfo.总星数), panel.OnStarRewardBtnClicked);
        panel.theStarRewardPanel = Strip(panel, go);
        Rows(panel, go);
        // Two separate star pop-ups: this one shows the single box tapped in the strip, and the
        // next one, opened by the star button above, lists three rewards as rows.
        panel.theStarNumRewardPanelKai = BoxPopUp(go);
        panel.theStarNumRewardPanel = RowsPopUp(go);
        panel.theSmallLevelDetailPanel = LevelSelectSmallLevelDetailPanelLayout.Build(go, PopUpDepth);
        return root;
    }

    /// <summary>
    /// Builds the difficulty selector: two arrows around a fixed set of rank slots. The same index
    /// means the same slot in each array filled below.
    /// </summary>
    private static LevelSelectPanelLevelDifficultSelectRoot Selector(LevelSelectPanel panel, GameObject parent)
    {
        var go = new GameObject("Difficulty", parent);
        LevelSelectPanelLevelDifficultSelectRoot selector = go.AddComponent<LevelSelectPanelLevelDifficultSelectRoot>();
        selector.theLevelSelectPanel = panel;
        // Each arrow has two looks, a button that takes taps and a grey one without a handler.
        selector.leftArrow_Normal = Button(go, "LeftBtn", "<", selector.OnLeftArrowClicked).AddComponent<UISprite>();
        selector.leftArrow_Gray = new GameObject("LeftGray", go).AddComponent<UISprite>();
        // The loop below takes one handler per slot, so this list must hold at least SlotCount
        // entries or the build fails with an index error.
        Action[] clicks = [selector.LevelDifficultBtn1Clicked, selector.LevelDifficultBtn2Clicked, selector.LevelDifficultBtn3Clicked,
            selector.LevelDifficultBtn4Clicked, selector.LevelDifficultBtn5Clicked];
        var slots = new GameObject[LevelSelectPanelLevelDifficultSelectRoot.SlotCount];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = Button(go, "Rank" + (i + 1), "", clicks[i]);
        }
        // This must run before the "Selected" and "Alert" labels are added to the slots. Now the
        // button's caption is the only label the search can meet; later it could return one of the
        // marks.
        selector.showingFiveLevelDifficultLabels = [.. slots.Select(slot => slot.GetComponentInChildren<UILabel>(true)!)];
        selector.difficultySelectingBtns = [.. slots.Select(slot => slot.GetComponent<UIButton>()!)];
        // The spread runs the query at once, so each slot gets its icon exactly once, here and in
        // the similar lines below.
        selector.showingFiveLevelDifficultIcons = [.. slots.Select(slot => new GameObject("Icon", slot).AddComponent<UISprite>())];
        selector.tbIconSelected = [.. slots.Select(slot => Label(slot, "Selected", "▲").GameObject)];
        selector.lockedMarks = [.. slots.Select(slot => Hidden(slot, "Lock"))];
        selector.CLEARMarks = [.. slots.Select(slot => new GameObject("Clear", slot).AddComponent<UISprite>())];
        selector.singleAlertMarks = [.. slots.Select(slot => Label(slot, "Alert", "!").GameObject)];
        selector.rightArrow_Normal = Button(go, "RightBtn", ">", selector.OnRightArrowClicked).AddComponent<UISprite>();
        selector.rightArrow_Gray = new GameObject("RightGray", go).AddComponent<UISprite>();
        return selector;
    }

    /// <summary>The rows' grid with its hidden row template.</summary>
    private static void Rows(LevelSelectPanel panel, GameObject parent)
    {
        // One object clips, scrolls and lays the rows out, so the rows sit right under "Levels".
        var list = new GameObject("Levels", parent);
        // The clip panel and the scroll view must share one object, because
        // ApplyInfoForSmallStageSelecting finds the scroll view through LevelGridRootUIPanel.
        UIPanel clip = list.AddComponent<UIPanel>();
        clip.Clipping = UIClipping.SoftClip;
        clip.BaseClipRegion = new ClipRegion(0f, 0f, ListWidth, ListHeight);
        panel.LevelGridRootUIPanel = clip;
        panel.theScrollView = list.AddComponent<UIScrollView>();
        UIGrid grid = list.AddComponent<UIGrid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = RowHeight;
        // CreateRow places its copies under the grid's object, so they become children of "Levels"
        // and are clipped and scrolled with it.
        panel.levelGridRoot = grid;
        // The templates hang beside the list and not inside it. CreateRow switches them on while
        // copying, and inside the grid they would take up cells of their own.
        panel.levelSelectTemplate = RowTemplate(parent, "LevelItemTemplate");
        panel.levelSelectTemplateForDMode = RowTemplate(parent, "LevelItemTemplateDMode");
    }

    /// <summary>
    /// Builds the pattern that CreateRow copies for both big-stage and small-stage rows, so it
    /// carries the parts of both kinds. It must hold a LevelItems component, which CreateRow takes
    /// for granted.
    /// </summary>
    private static GameObject RowTemplate(GameObject parent, string name)
    {
        GameObject go = Hidden(parent, name);
        LevelItems row = go.AddComponent<LevelItems>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.LevelNameLabel = Label(go, "Name", "");
        row.LevelIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.levelIconRarityBackForNormalBoss = Hidden(go, "NormalBossBack");
        row.levelIconRarityBackForFinalBoss = Hidden(go, "FinalBossBack");
        row.notOpenedBack = Hidden(go, "LockedBack");
        row.opendBack = Hidden(go, "OpenBack");
        row.notOpenedMark = Hidden(go, "Locked");
        // A locked row has two possible reasons: the stage has not been reached, or rebirths are
        // short. The first text is fixed; the second starts empty because the number needed
        // depends on the rank and the stage.
        row.notOpened_LevelNotUnlocked = Label(row.notOpenedMark, "NotReached", LSCManager.GetLS(LSInfo.关卡未解锁)).GameObject;
        row.notOpened_RebornNotEnoughLabel = Label(row.notOpenedMark, "RebornShort", "");
        row.recentFightingMark = Label(go, "Current", "▶").GameObject;
        // The star total and the single stars share this parent, so hiding it hides them together.
        row.starRoot = new GameObject("Stars", go);
        // A big stage's stars won over the stars its small stages hold; a small stage's row hides it.
        row.starNumLabel = Captioned(row.starRoot, "StarNum", LSCManager.GetLS(LSInfo.总星数));
        // Marks, stars and drops show only where the row's fill turns them on.
        row.haveStarNumRewardToClaimSingleAlertMark = HiddenLabel(go, "Alert", "!");
        // Three of each kind, in line with the three stars per small stage that the top-right
        // total counts.
        row.stars = [.. Enumerable.Range(1, 3).Select(i => HiddenLabel(row.starRoot, "Star" + i, "★"))];
        row.grayStars = [.. Enumerable.Range(1, 3).Select(i => HiddenLabel(row.starRoot, "GrayStar" + i, "☆"))];
        var drops = new GameObject("Drops", go);
        row.bossDropGeneralItems = [.. Enumerable.Range(1, DropSlots).Select(i => GeneralItemLayout.Card(drops, "Drop" + i))];
        // The cards are hidden in the template, so a copied row starts without drops.
        foreach (GeneralItem drop in row.bossDropGeneralItems)
        {
            drop.GameObject.SetActive(false);
        }
        return go;
    }

    /// <summary>
    /// Builds the star box strip: a name, the progress, a best reward and three numbered boxes.
    /// </summary>
    private static SmallLevelSelectStarNumRewardPanel Strip(LevelSelectPanel panel, GameObject parent)
    {
        var go = new GameObject("StarBoxes", parent);
        SmallLevelSelectStarNumRewardPanel strip = go.AddComponent<SmallLevelSelectStarNumRewardPanel>();
        strip.theLevelSelectPanel = panel;
        strip.levelNameLabel = Label(go, "Name", "");
        Label(go, "ProgressCaption", LSCManager.GetLS(LSInfo.进度));
        strip.recentStarProgressLabel = Label(go, "Progress", "");
        strip.theBestRewardItem = GeneralItemLayout.Card(go, "BestReward");
        // The first box sits directly on the strip, while the second and third, with the coloured
        // pieces between them, share the "More" object. That group can be hidden as one and leave
        // a strip with a single box.
        strip.theFirstBox = Box(strip, go, 1);
        strip.multipleBoxRoot = new GameObject("More", go);
        strip.leftYellow = new GameObject("LeftYellow", strip.multipleBoxRoot);
        strip.leftGreen = new GameObject("LeftGreen", strip.multipleBoxRoot);
        strip.theSecondBox = Box(strip, strip.multipleBoxRoot, 2);
        strip.rightYellow = new GameObject("RightYellow", strip.multipleBoxRoot);
        strip.rightGreen = new GameObject("RightGreen", strip.multipleBoxRoot);
        strip.theThirdBox = Box(strip, strip.multipleBoxRoot, 3);
        return strip;
    }

    /// <summary>
    /// Builds one box of the strip. It keeps its strip and its number, counted from 1, so that a
    /// tap can be traced to the right reward.
    /// </summary>
    private static SmallLevelSelectStarNumRewardPanelBox Box(SmallLevelSelectStarNumRewardPanel strip, GameObject parent, int rewardNo)
    {
        var go = new GameObject("Box" + rewardNo, parent);
        SmallLevelSelectStarNumRewardPanelBox box = go.AddComponent<SmallLevelSelectStarNumRewardPanelBox>();
        go.AddComponent<UIButton>().OnClick.Add(box.OnClick);
        box.parentPanel = strip;
        box.rewardNo = rewardNo;
        // The box shows the stars it needs.
        Label(go, "StarsCaption", LSCManager.GetLS(LSInfo.总星数));
        box.starNumLabel = Label(go, "Stars", "");
        // One object for each look: closed, ready to claim and claimed. None is hidden here, so
        // the look depends on the code that fills the box.
        box.closeBox = new GameObject("Closed", go);
        box.readyToClaimBox = Label(go, "Ready", "!").GameObject;
        box.openBox = Label(go, "Claimed", "✓").GameObject;
        return box;
    }

    /// <summary>
    /// Builds the pop-up for a single box, with two item cards to match the two rewards that
    /// PopUpStarRewardPopUpKai passes on, either of which may be null.
    /// </summary>
    private static LevelSelectPanelStarNumRewardPanelKai BoxPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "StarBoxPopUp", PopUpDepth);
        LevelSelectPanelStarNumRewardPanelKai popUp = go.AddComponent<LevelSelectPanelStarNumRewardPanelKai>();
        popUp.titleLabel = Label(go, "Title", "");
        popUp.rewardItem1 = GeneralItemLayout.Card(go, "Item1");
        popUp.rewardItem2 = GeneralItemLayout.Card(go, "Item2");
        popUp.claimRewardBtn = Button(go, "ClaimBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnClaimRewardBtnClicked);
        // A box not yet reached: grey, and it takes no taps.
        popUp.claimRewardBtn_Gray = Button(go, "ClaimBtnGray", LSCManager.GetLS(LSInfo.不满足条件), null);
        popUp.claimRewardBtn_Gray.GetComponent<UIButton>()!.IsEnabled = false;
        popUp.claimedMark = Label(go, "Claimed", "✓").GameObject;
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Builds the pop-up that lists the star rewards of a big stage, one row each for numbers 1 to
    /// 3, the same numbers the strip's boxes carry.
    /// </summary>
    private static LevelSelectPanelStarNumRewardPanel RowsPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "StarRewardPopUp", PopUpDepth);
        LevelSelectPanelStarNumRewardPanel popUp = go.AddComponent<LevelSelectPanelStarNumRewardPanel>();
        Label(go, "StarNumCaption", LSCManager.GetLS(LSInfo.总星数));
        popUp.starNumLabel = Label(go, "StarNum", "");
        popUp.theRewardProps = [.. Enumerable.Range(1, 3).Select(k => RewardRow(go, k))];
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static LevelSelectPanelStarNumRewardProp RewardRow(GameObject parent, int rewardNo)
    {
        var go = new GameObject("Row" + rewardNo, parent);
        LevelSelectPanelStarNumRewardProp row = go.AddComponent<LevelSelectPanelStarNumRewardProp>();
        row.rewardNo = rewardNo;
        Label(go, "ThresholdCaption", LSCManager.GetLS(LSInfo.总星数));
        row.starNumThresholdLabel = Label(go, "Threshold", "");
        row.rewardGeneralItem1 = GeneralItemLayout.Card(go, "Item1");
        row.rewardGeneralItem2 = GeneralItemLayout.Card(go, "Item2");
        // The claim button, the disabled button and the claimed mark stand for the three states of
        // a reward. Only the first has a handler; the second merely shows that the condition is
        // not met.
        row.claimRewardBtn = Button(go, "ClaimBtn", LSCManager.GetLS(LSInfo.确定), row.OnClaimRewardBtnClicked);
        row.notAchievedBtn = Button(go, "NotAchievedBtn", LSCManager.GetLS(LSInfo.不满足条件), null);
        row.notAchievedBtn.GetComponent<UIButton>()!.IsEnabled = false;
        row.claimedMark = Label(go, "Claimed", "✓").GameObject;
        return row;
    }

    /// <summary>
    /// Returns the label's object and not the label, because marks and stars are only switched on
    /// and off and their text stays fixed.
    /// </summary>
    private static GameObject HiddenLabel(GameObject parent, string name, string text)
    {
        GameObject go = Label(parent, name, text).GameObject;
        go.SetActive(false);
        return go;
    }
}
