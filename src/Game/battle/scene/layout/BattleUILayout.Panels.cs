using Engine;
using Engine.UI;
using static LayoutParts;

// The battle's pop-ups and panels, all hidden until the battle opens them.
public static partial class BattleUILayout
{
    private const int ResultStars = 3;

    // The result's full-screen tap goes on past it; the text table has no word for that.
    private const string ResultMaskHint = "点击继续";

    // The battle's pop-ups lie over its HUD and panels, under its message box and the tutorial.
    private const int PopUpDepth = MessageBoxDepth - 10;

    private static void BuildPanels(GameObject root, BattleManager battle)
    {
        battle.thePopUpPanel = MessageBox(root);
        battle.waitingServerPanel = WaitingPanel(root);
        battle.theGameOverPanel = BuildGameOverPanel(root);
        battle.theBattleResultPanel = BuildResultPanel(root);
        battle.theRebornTimesIsNotEnoughPopUp = BuildRebornPopUp(root);
        // The purchase pop-ups are the main scene's layouts, one copy of each in the battle UI.
        battle.theQuickBuyStaminaPopUpPanel = PopUpOf<QuickBuyStaminaPopUp>(root, "MainScene/QuickBuyStaminaPopUp");
        battle.theVIPHoneyTrapPanel = PopUpOf<VIPHoneyTrapPanel>(root, "MainScene/VIPHoneyTrapPanel");
        battle.theBuyCommodityPopUp = PopUpOf<BuyCommodityPopUp>(root, "MainScene/BuyCommodityPopUp");
        // The item tips the quick-upgrade bar's loot rows open.
        battle.theTipsPanel = PopUpOf<TipsPanel>(root, TipsPanelLayout.Path);
        battle.theWantedBossBattlePanel = WantedBossBattlePanelLayout.Build(root);
        battle.theGetItemPanelSingleVersion = GeneralGetItemPanelLayout.Place(root, GeneralGetItemPanelLayout.SinglePath);
        battle.theGetItemPanelItemListVersion = GeneralGetItemPanelLayout.Place(root, GeneralGetItemPanelLayout.ListPath);
    }

    private static T PopUpOf<T>(GameObject parent, string path)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(parent);
        if (go.GetComponent<UIPanel>() is { } layer)
        {
            layer.Depth = PopUpDepth;
        }
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"The layout '{path}' has no {typeof(T).Name}.");
    }

    private static GameOverPanel BuildGameOverPanel(GameObject parent)
    {
        var go = new GameObject("GameOverPanel", parent);
        go.AddComponent<UIPanel>();
        GameOverPanel panel = go.AddComponent<GameOverPanel>();
        panel.blackBack = new GameObject("BlackBack", go).AddComponent<UISprite>();
        panel.btnGrid = new GameObject("Buttons", go).AddComponent<UIGrid>();
        // The panel stands its shown buttons in a centred column itself; a running grid would
        // lay them out in a row over it at its first frame.
        panel.btnGrid.Enabled = false;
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
            panel.shinningStars[i].AddComponent<UISprite>().SpriteName = SpriteWordTable.ResultStar;
            panel.resultRankInfos[i] = new GameObject("Rank" + (i + 1), go);
            panel.resultRankInfos[i].AddComponent<UISprite>().SpriteName = SpriteWordTable.ResultRank(i + 1);
            panel.resultRankInfoForDModes[i] = new GameObject("RankDMode" + (i + 1), go);
            panel.resultRankInfoForDModes[i].AddComponent<UISprite>().SpriteName = SpriteWordTable.ResultRankDMode(i + 1);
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
        Button(go, "Mask", ResultMaskHint, panel.OnMaskClicked);
        go.SetActive(false);
        return panel;
    }

    private static RebornTimesIsNotEnoughPopUp BuildRebornPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "RebornTimesIsNotEnoughPopUp", PopUpDepth);
        RebornTimesIsNotEnoughPopUp popUp = go.AddComponent<RebornTimesIsNotEnoughPopUp>();
        popUp.contentLabel = Label(go, "Content", "");
        Button(go, "StayBtn", "", popUp.OnStayAtStageBtnClicked);
        Button(go, "RebornBtn", "", popUp.OnGoToRebornBtnClicked);
        return popUp;
    }
}
