using Engine;
using Engine.UI;

// The battle's pop-ups and panels, all hidden until the battle opens them.
public static partial class BattleUILayout
{
    private const int ResultStars = 3;

    private static void BuildPanels(GameObject root, BattleManager battle)
    {
        battle.thePopUpPanel = BuildPopUpPanel(root);
        battle.waitingServerPanel = BuildWaitingPanel(root);
        battle.theGameOverPanel = BuildGameOverPanel(root);
        battle.theBattleResultPanel = BuildResultPanel(root);
        battle.theRebornTimesIsNotEnoughPopUp = BuildRebornPopUp(root);
        battle.theQuickBuyStaminaPopUpPanel = Hidden(root, "QuickBuyStaminaPopUp").AddComponent<QuickBuyStaminaPopUp>();
        battle.theVIPHoneyTrapPanel = Hidden(root, "VIPHoneyTrapPanel").AddComponent<VIPHoneyTrapPanel>();
    }

    private static GeneralPopUpPanel BuildPopUpPanel(GameObject parent)
    {
        var go = new GameObject("PopUpPanel", parent);
        go.AddComponent<UIPanel>();
        GeneralPopUpPanel box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = Label(go, "Title", "");
        box.contentLabel = Label(go, "Content", "");
        box.oneButtonRoot = new GameObject("OneButton", go);
        Button(box.oneButtonRoot, "CloseBtn", LSInfo.确定.ToString(), box.OnCloseBtnClicked);
        box.twoButtonRoot = new GameObject("TwoButton", go);
        box.confirmLabel = Button(box.twoButtonRoot, "ConfirmBtn", "", box.OnConfirmBtnClicked).GetComponentInChildren<UILabel>(true);
        box.cancelLabel = Button(box.twoButtonRoot, "CancelBtn", "", box.OnCancelBtnClicked).GetComponentInChildren<UILabel>(true);
        go.SetActive(false);
        return box;
    }

    private static WaitingServerPanel BuildWaitingPanel(GameObject parent)
    {
        var go = new GameObject("WaitingServerPanel", parent);
        WaitingServerPanel wait = go.AddComponent<WaitingServerPanel>();
        wait.simpleInputBreaker = new GameObject("Blocker", go);
        wait.simpleInputBreaker.AddComponent<UIHitArea>().CoversScreen = true;
        wait.solidWaitingServerPanel = new GameObject("Solid", go);
        wait.solidWaitingServerPanel.AddComponent<UIHitArea>().CoversScreen = true;
        wait.WaitIcon = new GameObject("WaitMark", go);
        go.SetActive(false);
        return wait;
    }

    private static GameOverPanel BuildGameOverPanel(GameObject parent)
    {
        var go = new GameObject("GameOverPanel", parent);
        go.AddComponent<UIPanel>();
        GameOverPanel panel = go.AddComponent<GameOverPanel>();
        panel.blackBack = new GameObject("BlackBack", go).AddComponent<UISprite>();
        panel.btnGrid = new GameObject("Buttons", go).AddComponent<UIGrid>();
        GameObject grid = panel.btnGrid.GameObject;
        panel.reviveBtn = Button(grid, "ReviveBtn", LSInfo.复活.ToString(), panel.OnReviveBtnClicked);
        panel.backToMainMenuBtn = Button(grid, "BackToMainMenuBtn", "", panel.OnBackToMainMenuBtnClicked);
        panel.backToNormalStageBtn = Button(grid, "BackToNormalStageBtn", "", panel.OnBackToNormalStageBtnClicked);
        panel.confirmBtn = Button(grid, "ConfirmBtn", LSInfo.确定.ToString(), panel.OnConfirmBtnClicked);
        go.SetActive(false);
        return panel;
    }

    // Two clips: the first shows the stars and ends by fading the rewards in; the second must
    // end before the panel can close.
    private static BattleResultPanel BuildResultPanel(GameObject parent)
    {
        var go = new GameObject("BattleResultPanel", parent);
        BattleResultPanel panel = go.AddComponent<BattleResultPanel>();
        panel.shinningStars = new GameObject[ResultStars];
        panel.resultRankInfos = new GameObject[ResultStars];
        panel.resultRankInfoForDModes = new GameObject[ResultStars];
        for (int i = 0; i < ResultStars; i++)
        {
            panel.shinningStars[i] = new GameObject("Star" + (i + 1), go);
            panel.resultRankInfos[i] = new GameObject("Rank" + (i + 1), go);
            panel.resultRankInfoForDModes[i] = new GameObject("RankDMode" + (i + 1), go);
        }
        var rewards = new GameObject("GetRewardPanel", go);
        panel.getRewardPanel = rewards.AddComponent<UIPanel>();
        panel.theRewardRoot = rewards.AddComponent<BattleResultPanelRewardItemRoot>();
        panel.theRewardRoot.propRoot = new GameObject("Rewards", rewards);
        panel.theRewardRoot.propRoot.AddComponent<UIGrid>();
        GameObject slot = Hidden(rewards, "RewardSlot");
        slot.AddComponent<BattleResultPanelRewardItemProp>();
        panel.theRewardRoot.propTemplate = slot;
        Animation first = go.AddComponent<Animation>();
        var showing = new AnimationClip("BattleResultShow", 1f);
        showing.AddEvent(0.5f, nameof(BattleResultPanel.PlayParticle));
        showing.AddEndEvent(nameof(BattleResultPanel.OnAnimationFinished));
        first.AddClip(showing);
        first.DefaultClip = showing;
        var second = new GameObject("SecondPart", go);
        second.AddComponent<BattleResultPanelSecondAnimationReceiver>().theBattleResultPanel = panel;
        panel.secondPartAnimation = second.AddComponent<Animation>();
        var rewardsIn = new AnimationClip("BattleResultRewards", 1f);
        rewardsIn.AddEndEvent(nameof(BattleResultPanelSecondAnimationReceiver.OnAnimationFinished));
        panel.secondPartAnimation.AddClip(rewardsIn);
        panel.secondPartAnimation.DefaultClip = rewardsIn;
        Button(go, "Mask", "", panel.OnMaskClicked);
        go.SetActive(false);
        return panel;
    }

    private static RebornTimesIsNotEnoughPopUp BuildRebornPopUp(GameObject parent)
    {
        GameObject go = Hidden(parent, "RebornTimesIsNotEnoughPopUp");
        RebornTimesIsNotEnoughPopUp popUp = go.AddComponent<RebornTimesIsNotEnoughPopUp>();
        popUp.contentLabel = Label(go, "Content", "");
        Button(go, "StayBtn", "", popUp.OnStayAtStageBtnClicked);
        Button(go, "RebornBtn", "", popUp.OnGoToRebornBtnClicked);
        return popUp;
    }

    private static GameObject Hidden(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }

    private static UILabel Label(GameObject parent, string name, string text)
    {
        UILabel label = new GameObject(name, parent).AddComponent<UILabel>();
        label.Text = text;
        return label;
    }

    private static GameObject Button(GameObject parent, string name, string caption, Action onClick)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIButton>().OnClick.Add(onClick);
        Label(go, "Label", caption);
        return go;
    }
}
