/*
 * Builds the result view as a tree of objects and stores the parts in the fields of
 * BattleSimulationResultPanel, so the panel needs no lookup at run time. Build makes the root and
 * uses the private helpers for the survivor columns, the one-sided views, the marks and the reward
 * places. The clips made here also carry the flow: their events call methods, by name, on
 * components of the same object, and those move the result on. The two buttons at the end call the
 * team battle panel that is passed in.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The result of the team battle screen "Result", hidden: both players, the two columns of
/// survivors, the great-win and epic-fail views, the marks and the reward phase "GetItem" with
/// three reward widgets, the confirm and the replay button.
/// </summary>
public static class BattleSimulationResultLayout
{
    /// <summary>
    /// The row's events are fractions of this length, so changing it moves them along: now 0.2, 0.3
    /// and 0.6 seconds.
    /// </summary>
    public const float RowClipSeconds = 0.6f;
    /// <summary>
    /// A one-sided result waits this long before its reward phase opens, because the clip's end
    /// event opens it.
    /// </summary>
    public const float DuangSeconds = 1.5f;
    public const float MarkSeconds = 0.5f;
    /// <summary>
    /// Height of one grid cell, and so the distance between survivor rows.
    /// </summary>
    private const float RowStep = 110f;
    private const float ColumnX = 300f;

    /// <summary>The reward phase's banner on a win and on a loss; the marks say 胜利 and 失败.</summary>
    public const string WinDecoration = "凯旋";
    public const string LoseDecoration = "败北";

    public static BattleSimulationResultPanel Build(GameObject parent, BattleSimulationPanel panel)
    {
        GameObject go = Hidden(parent, "Result");
        // One above the team battle screen, so 61. The fade-in also sets its starting alpha on
        // this UIPanel, so the component must sit on the result's root.
        go.AddComponent<UIPanel>().Depth = BattleSimulationPanelLayout.Depth + 1;
        BattleSimulationResultPanel result = go.AddComponent<BattleSimulationResultPanel>();
        var left = new GameObject("LeftPlayer", go);
        result.leftPlayerPortrait = new GameObject("Portrait", left).AddComponent<UISprite>();
        result.leftPlayerBorder = new GameObject("Border", left).AddComponent<UISprite>();
        Label(left, "RebornCaption", LSCManager.GetLS(LSInfo.转生));
        result.leftPlayerRebornLabel = Label(left, "Reborn", "");
        result.leftPlayerNameLabel = Label(left, "Name", "");
        // The points with their caption, which says nothing while the result leaves them empty.
        result.leftPointLabel = Captioned(left, "Points", LSCManager.GetLS(LSInfo.积分));
        var right = new GameObject("RightPlayer", go);
        result.rightPlayerPortrait = new GameObject("Portrait", right).AddComponent<UISprite>();
        result.rightPlayerBorder = new GameObject("Border", right).AddComponent<UISprite>();
        Label(right, "RebornCaption", LSCManager.GetLS(LSInfo.转生));
        result.rightPlayerRebornLabel = Label(right, "Reborn", "");
        result.rightPlayerNameLabel = Label(right, "Name", "");
        result.rightPointLabel = Captioned(right, "Points", LSCManager.GetLS(LSInfo.积分));
        // Both columns share this parent, so the panel can show or hide the whole count with one
        // call.
        result.countPointRoot = new GameObject("CountPoint", go);
        result.leftCountPointPropRoot = Column(result.countPointRoot, "LeftColumn", result, isLeft: true);
        result.rightCountPointPropRoot = Column(result.countPointRoot, "RightColumn", result, isLeft: false);
        // Parent and children all start hidden, so a view needs two switches: SetScore turns on
        // the parent, and PlayDuang turns on one child when the fade ends.
        result.greatWinOrEpicFailRoot = Hidden(go, "GreatWinOrEpicFail");
        (result.greatWinRoot, result.greateWinAnimation) = Duang(result.greatWinOrEpicFailRoot, "GreatWin", BattleSimulationResultPanel.GreatWinClip, "大获全胜", result);
        (result.epicFailRoot, result.epicFailAnimation) = Duang(result.greatWinOrEpicFailRoot, "EpicFail", BattleSimulationResultPanel.EpicFailClip, "惨败", result);
        result.vsMark = Label(go, "VsMark", "VS").GameObject;
        (result.winMarkRoot, result.winMarkAnimation) = Mark(go, "WinMark", BattleSimulationResultPanel.WinMarkClip, ReplayCaptions.Victory);
        (result.loseMarkRoot, result.loseMarkAnimation) = Mark(go, "LoseMark", BattleSimulationResultPanel.LoseMarkClip, ReplayCaptions.Defeat);
        GameObject getItem = Hidden(go, "GetItem");
        // One above the result itself, so 62. The reward phase fades on its own, which takes a
        // UIPanel of its own.
        getItem.AddComponent<UIPanel>().Depth = BattleSimulationPanelLayout.Depth + 2;
        result.getItemRoot = getItem;
        // The reward phase's own decoration, in other words than the mark shown beside it.
        result.winRootInGetItemRoot = Hidden(getItem, "Win");
        Label(result.winRootInGetItemRoot, "Label", WinDecoration);
        result.loseRootInGetItemRoot = Hidden(getItem, "Lose");
        Label(result.loseRootInGetItemRoot, "Label", LoseDecoration);
        var rewards = new GameObject("Rewards", getItem);
        // Five places serve one to three rewards: one stands at 0, two at -100 and 100, three at
        // -200, 0 and 200. Neighbours are thus 200 apart in either case.
        result.leftRewardPosition = Position(rewards, "Left", -200f);
        result.middleLeftRewardPosition = Position(rewards, "MiddleLeft", -100f);
        result.middleRewardPosition = Position(rewards, "Middle", 0f);
        result.middleRightRewardPosition = Position(rewards, "MiddleRight", 100f);
        result.rightRewardPosition = Position(rewards, "Right", 200f);
        // The widgets start directly under "Rewards"; ApplyRewardItem moves each one in use under
        // its place.
        result.theRewardItem1 = GeneralItemLayout.Card(rewards, "Item1");
        result.theRewardItem2 = GeneralItemLayout.Card(rewards, "Item2");
        result.theRewardItem3 = GeneralItemLayout.Card(rewards, "Item3");
        // Both buttons are kept on the result because it hides them while the reward phase fades
        // in.
        result.confirmBtnOnGetItemRoot = Button(getItem, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnGetItemRootConfirmBtnClicked);
        result.replayBtnOnGetItemRoot = Button(getItem, "ReplayBtn", ReplayCaptions.Replay, panel.OnGetItemRootReplayBtnClicked);
        return result;
    }

    private static BattleSimulationResultPanelCountPointPropRoot Column(GameObject parent, string name, BattleSimulationResultPanel result, bool isLeft)
    {
        var go = new GameObject(name, parent);
        BattleSimulationResultPanelCountPointPropRoot column = go.AddComponent<BattleSimulationResultPanelCountPointPropRoot>();
        column.isLeft = isLeft;
        column.theResultPanel = result;
        // The left column starts at x -300 and the right one at 300, the same distance from the
        // centre.
        column.startPosition = new Vector3(isLeft ? -ColumnX : ColumnX, 0f, 0f);
        // The column object is its own row root, so the grid on it and the template row below it
        // belong to the same parent.
        column.propRoot = go;
        var grid = go.AddComponent<UIGrid>();
        grid.CellHeight = RowStep;
        column.propTemplate = Row(go, isLeft);
        return column;
    }

    /// <summary>The hidden survivor row; its clip's events fly it in, count its points and hand on to the next row.</summary>
    private static GameObject Row(GameObject parent, bool isLeft)
    {
        GameObject go = Hidden(parent, "Row");
        BattleSimulationResultPanelCountPointProp row = go.AddComponent<BattleSimulationResultPanelCountPointProp>();
        row.animationRoot = new GameObject("Animated", go);
        row.showPlayerRoot = Hidden(row.animationRoot, "Player");
        row.playerIcon = new GameObject("Icon", row.showPlayerRoot).AddComponent<UISprite>();
        row.showRetinueRoot = Hidden(row.animationRoot, "Retinue");
        row.retinueIcon = new GameObject("Icon", row.showRetinueRoot).AddComponent<UISprite>();
        row.retinueRarityMark = new GameObject("Rarity", row.showRetinueRoot).AddComponent<UISprite>();
        row.showingContentLabel = Label(row.animationRoot, "Text", "");
        // The sides differ in clip name only; length and events are the same, so both columns keep
        // the same pace.
        string clip = isLeft ? BattleSimulationResultPanelCountPointPropRoot.LeftClip : BattleSimulationResultPanelCountPointPropRoot.RightClip;
        // At 0.2 seconds the next row is called for, at 0.3 the points are counted, at 0.6 the row
        // is done. Rows therefore overlap: the next can start while this one still flies. The
        // names come from nameof, so renaming a method keeps its event working.
        go.AddComponent<Animation>().AddClip(new AnimationClip(clip, RowClipSeconds)
            .AddEvent(RowClipSeconds / 3, nameof(BattleSimulationResultPanelCountPointProp.OnFlyingAnimationPlayNext))
            .AddEvent(RowClipSeconds / 2, nameof(BattleSimulationResultPanelCountPointProp.OnTriggerPointRefresh))
            .AddEndEvent(nameof(BattleSimulationResultPanelCountPointProp.OnFlyingAnimationFinished)));
        return go;
    }

    /// <summary>
    /// Returns the root and its animation together, because the panel switches the one and plays
    /// the other.
    /// </summary>
    private static (GameObject Root, Animation Clip) Duang(GameObject parent, string name, string clipName, string text, BattleSimulationResultPanel result)
    {
        GameObject go = Hidden(parent, name);
        Label(go, "Label", text);
        // The receiver of the clip's end event has to be on the object that plays the clip, and it
        // needs the result to pass the event on.
        go.AddComponent<BattleSimulationResultDuangAnimationFinished>().theBattleResultPanel = result;
        var animation = go.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(clipName, DuangSeconds).AddEndEvent(nameof(BattleSimulationResultDuangAnimationFinished.OnAnimationFinished)));
        return (go, animation);
    }

    private static (GameObject Root, Animation Clip) Mark(GameObject parent, string name, string clipName, string text)
    {
        GameObject go = Hidden(parent, name);
        Label(go, "Label", text);
        var animation = go.AddComponent<Animation>();
        // Unlike the one-sided views, a mark's clip has no end event: no later step waits for it.
        animation.AddClip(new AnimationClip(clipName, MarkSeconds));
        return (go, animation);
    }

    private static GameObject Position(GameObject parent, string name, float x)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return go;
    }
}
