/*
 * Builds the guild boss page as one tree of objects and wires its components together. Build
 * attaches the page component first, then has one helper make each sub-page and pop-up and keeps
 * the results in the page's fields. The main page is made as a plain object, while the other
 * sub-pages start out through Hidden. Lists share one pattern: a grid object for the rows and,
 * beside it, a hidden template with its component and labels already connected. The sub-pages with
 * a component of their own get a link back to the page.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The guild boss page: the main page with its target rows, the reward, ranking and ranking-reward pages, and the two pop-ups.</summary>
public static class GuildBossLayout
{
    /// <summary>
    /// MainPage writes into the page's fields itself and returns a bare object, while the other
    /// helpers return a component for Build to store. The pop-up helpers take only the parent, so
    /// they get no link to the page here.
    /// </summary>
    public static GuildPanelBossRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Boss", parent);
        GuildPanelBossRoot page = go.AddComponent<GuildPanelBossRoot>();
        page.theAlreadyInGuildRoot = view;
        page.mainRoot = MainPage(go, page, view);
        page.rewardRoot = RewardPage(go, page);
        page.rankingRoot = RankingPage(go, page);
        page.rankingRewardRoot = RankingRewardPage(go, page);
        page.selectTargetPopUp = SelectTargetPopUp(go);
        page.thePreviewPopUp = PreviewPopUp(go);
        return page;
    }

    /// <summary>
    /// Needs both components: the return and target buttons call the boss page, while the
    /// description button calls the surrounding guild view.
    /// </summary>
    private static GameObject MainPage(GameObject parent, GuildPanelBossRoot page, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Main", parent);
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), page.OnReturnBtnClicked);
        Button(go, "DescriptionBtn", GuildCaptions.Of("DescriptionBtn"), view.OnGuildBossDescriptionBtnClicked);
        page.guildNameLabel = Label(go, "Name", "");
        page.theGuildLvSlider = GuildInGuildLayout.LevelBar(go);
        Label(go, "GuildGoldCaption", GuildCaptions.GuildGold);
        page.contributionNumLabel = Label(go, "GuildGold", "");
        Label(go, "ChallengesCaption", LSCManager.GetLS(LSInfo.挑战次数));
        page.todayChallengeTimesLabel = Label(go, "Challenges", "");
        // The only button of the main page kept in a field, so the page can reach it after
        // building. The others need nothing beyond their handler.
        page.selectTargetBtn = Button(go, "SelectTargetBtn", GuildCaptions.Of("SelectTargetBtn"), page.OnSelectTargetBtnClicked);
        // The rank rewards open from the ranking page only: the ranking reply fills them and their return leads there.
        var list = new GameObject("Bosses", go);
        // The grid sits on Rows, not on the list object. The template is added to the list beside
        // it, so it does not take a place among the grid's children.
        var rows = new GameObject("Rows", list);
        rows.AddComponent<UIGrid>();
        page.theBossTargetPropRoot = list.AddComponent<GuildPanelBossTargetPropRoot>();
        page.theBossTargetPropRoot.propRoot = rows;
        page.theBossTargetPropRoot.propTemplate = TargetRow(list);
        return go;
    }

    /// <summary>
    /// One template covers every state a boss row can be in. The row component is attached before
    /// the buttons are made because they take its methods as handlers.
    /// </summary>
    private static GameObject TargetRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Boss");
        GuildPanelBossTargetProp row = go.AddComponent<GuildPanelBossTargetProp>();
        row.bossPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        row.bossNameLabel = Label(go, "Name", "");
        row.normalBackground = Hidden(go, "Background");
        row.greyBackground = Hidden(go, "GreyBackground");
        row.todayTargetMark = Hidden(go, "TodayMark");
        row.highlight = Hidden(go, "Highlight");
        // Progress and three button groups hang under this object, and the reason, points and
        // target button under notTodayRoot. Each of the two cases can thus be switched through one
        // parent.
        row.todayTargetRoot = Hidden(go, "Today");
        Label(row.todayTargetRoot, "ProgressCaption", LSCManager.GetLS(LSInfo.进度));
        row.progressLabel = Label(row.todayTargetRoot, "Progress", "");
        // Fight, Slain and Chest are siblings, so a group of buttons can be chosen while the
        // progress text beside them stays as it is.
        row.twoBtnRoot = Hidden(row.todayTargetRoot, "Fight");
        Button(row.twoBtnRoot, "FightBtn", LSCManager.GetLS(LSInfo.挑战Boss), row.OnBossFightBtnClicked);
        Button(row.twoBtnRoot, "PreviewBtn", GuildCaptions.Of("PreviewBtn"), row.OnRewardPreviewBtnClicked);
        row.twoBtnRootForSlainBoss = Hidden(row.todayTargetRoot, "Slain");
        Button(row.twoBtnRootForSlainBoss, "RewardBtn", GuildCaptions.Of("RewardBtn"), row.OnShowRewardBtnClicked);
        Button(row.twoBtnRootForSlainBoss, "LeaderboardBtn", GuildCaptions.Of("LeaderboardBtn"), row.OnShowLeaderboardBtnClicked);
        row.bigChestRoot = Hidden(row.todayTargetRoot, "Chest");
        // Shares its handler with RewardBtn in the slain group, so a change to
        // OnShowRewardBtnClicked affects both.
        Button(row.bigChestRoot, "ChestBtn", GuildCaptions.Of("ChestBtn"), row.OnShowRewardBtnClicked);
        row.notTodayRoot = Hidden(go, "NotToday");
        // Hidden on its own inside a parent that is hidden too, so showing notTodayRoot does not
        // by itself switch this part on.
        row.notOpenedInfo = Hidden(row.notTodayRoot, "Locked");
        row.reasonLabel = Label(row.notTodayRoot, "Reason", "");
        Label(row.notTodayRoot, "PointsCaption", GuildCaptions.PointsNeeded);
        row.requiredPointsLabel = Label(row.notTodayRoot, "Points", "");
        Button(row.notTodayRoot, "SetTargetBtn", GuildCaptions.Of("SetTargetBtn"), row.OnBossSetTargetBtnClicked);
        // The slain group has a button of the same name and handler. A search by object name must
        // therefore start from the right group.
        Button(row.notTodayRoot, "LeaderboardBtn", GuildCaptions.Of("LeaderboardBtn"), row.OnShowLeaderboardBtnClicked);
        return go;
    }

    private static GuildPanelBossRootRewardRoot RewardPage(GameObject parent, GuildPanelBossRoot page)
    {
        GameObject go = Hidden(parent, "Reward");
        GuildPanelBossRootRewardRoot reward = go.AddComponent<GuildPanelBossRootRewardRoot>();
        // The buttons below call this sub-page's own component, and this link is how that
        // component reaches the page it belongs to.
        reward.theBossRoot = page;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), reward.OnReturnBtnClicked);
        Button(go, "PreviewBtn", GuildCaptions.Of("PreviewBtn"), reward.OnPreviewBtnClicked);
        Label(go, "GuildGoldCaption", GuildCaptions.GuildGold);
        reward.unionGoldLabel = Label(go, "GuildGold", "");
        // The button and the claimed mark are separate siblings, both kept in fields, so the page
        // can swap one for the other once the gold is taken.
        reward.claimUnionGoldBtn = Button(go, "ClaimGoldBtn", GuildCaptions.Of("ClaimGoldBtn"), reward.OnClaimUnionGoldBtnClicked);
        reward.claimedMark = Hidden(go, "ClaimedMark");
        var list = new GameObject("Boxes", go);
        var rows = new GameObject("Rows", list);
        rows.AddComponent<UIGrid>();
        // The list component sits on the parent of both Rows and the template. It gets the first
        // as propRoot here and the second as propTemplate once the box is complete.
        reward.theBoxPropRoot = list.AddComponent<GuildPanelBossRootRewardBoxPropRoot>();
        reward.theBoxPropRoot.propRoot = rows;
        GameObject box = Hidden(list, "Box");
        GuildPanelBossRootRewardBoxProp prop = box.AddComponent<GuildPanelBossRootRewardBoxProp>();
        // The box itself is the button, so a tap anywhere on it claims. The component has to exist
        // before this line, as its method is the handler.
        box.AddComponent<UIButton>().OnClick.Add(prop.OnClaimRewardBtnClicked);
        Label(box, "Name", "宝箱");
        prop.closedChest = Hidden(box, "Closed");
        prop.openedChest = Hidden(box, "Opened");
        prop.rewardItem = GeneralItemLayout.Card(box, "Item");
        prop.takerNameLabel = Label(box, "Taker", "");
        reward.theBoxPropRoot.propTemplate = box;
        return reward;
    }

    private static GuildPanelBossRootRankingRoot RankingPage(GameObject parent, GuildPanelBossRoot page)
    {
        GameObject go = Hidden(parent, "Ranking");
        GuildPanelBossRootRankingRoot ranking = go.AddComponent<GuildPanelBossRootRankingRoot>();
        ranking.theBossRoot = page;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), ranking.OnReturnBtnClicked);
        // Goes to the boss page, which holds both this page and the ranking-reward page. The
        // return button above goes to this sub-page's own component instead.
        Button(go, "RankRewardBtn", GuildCaptions.Of("RankRewardBtn"), page.OnShowRankRewardBtnClicked);
        Label(go, "OwnRankCaption", LSCManager.GetLS(LSInfo.我的排名));
        ranking.ownRankLabel = Label(go, "OwnRank", "");
        Label(go, "OwnContributionCaption", LSCManager.GetLS(LSInfo.贡献));
        ranking.ownContributionLabel = Label(go, "OwnContribution", "");
        ranking.rowParent = new GameObject("Rows", go);
        GameObject template = Hidden(go, "playerInfo");
        RankingPlayerInfo row = template.AddComponent<RankingPlayerInfo>();
        // Set on the template before it is handed over, so the row component knows it belongs to
        // the boss ranking and not to another list.
        row.isGuildBoss = true;
        Label(template, "RankCaption", GuildCaptions.Rank);
        row.playerRankingLabel = Label(template, "Rank", "");
        row.playerHeadIcon = new GameObject("Head", template).AddComponent<UISprite>();
        row.playerHeadBorder = new GameObject("Border", template).AddComponent<UISprite>();
        row.playerNameLabel = Label(template, "Name", "");
        // The object is named Points but is stored as PlayerLevelLabel. Whoever changes this
        // column has to look for its text under that field.
        row.PlayerLevelLabel = Label(template, "Points", "");
        Label(template, "GuildGoldCaption", GuildCaptions.GuildGold);
        row.guildContributionLabel = Label(template, "GuildGold", "");
        // Kept as the row component, unlike propTemplate in the boss and box lists, which takes
        // the game object.
        ranking.rankTemplate = row;
        return ranking;
    }

    /// <summary>
    /// Shows the player's own standing above a list of reward rows. It is reached through the
    /// ranking page, yet its object is a sibling of that page, so hiding the ranking does not hide
    /// this one.
    /// </summary>
    private static GuildPanelBossRootRankingRewardRoot RankingRewardPage(GameObject parent, GuildPanelBossRoot page)
    {
        GameObject go = Hidden(parent, "RankingReward");
        GuildPanelBossRootRankingRewardRoot rewards = go.AddComponent<GuildPanelBossRootRankingRewardRoot>();
        rewards.theBossRoot = page;
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), rewards.OnReturnBtnClicked);
        Label(go, "OwnRankCaption", LSCManager.GetLS(LSInfo.我的排名));
        rewards.ownRankLabel = Label(go, "OwnRank", "");
        rewards.rangeLabel = Label(go, "Range", "");
        Label(go, "OwnContributionCaption", LSCManager.GetLS(LSInfo.贡献));
        rewards.ownContributionLabel = Label(go, "OwnContribution", "");
        // The field holds the grid component rather than its object, and the template below is
        // added to the page, outside this grid.
        rewards.rowGrid = new GameObject("Rows", go).AddComponent<UIGrid>();
        GameObject template = Hidden(go, "RankRow");
        GuildRewardProp row = template.AddComponent<GuildRewardProp>();
        Label(template, "RankCaption", GuildCaptions.Rank);
        row.rankLabel = Label(template, "Rank", "");
        Label(template, "ContributionCaption", LSCManager.GetLS(LSInfo.贡献));
        row.contributeAmountLabel = Label(template, "Contribution", "");
        rewards.rowTemplate = row;
        return rewards;
    }

    /// <summary>
    /// The depth is one below PopUpManager.FirstDepth, so a pop-up opened at FirstDepth or higher
    /// still lies above this one. The list component sits on the pop-up object itself, with no list
    /// object in between as on the main page.
    /// </summary>
    private static GuildPanelBossRootSelectTargetPopUp SelectTargetPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "SelectTargetPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelBossRootSelectTargetPopUp popUp = go.AddComponent<GuildPanelBossRootSelectTargetPopUp>();
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        var rows = new GameObject("Rows", go);
        rows.AddComponent<UIGrid>();
        popUp.thePropRoot = go.AddComponent<GuildPanelBossRootSelectTargetPropRoot>();
        popUp.thePropRoot.propRoot = rows;
        GameObject template = Hidden(go, "Boss");
        GuildPanelBossRootSelectTargetProp row = template.AddComponent<GuildPanelBossRootSelectTargetProp>();
        // The row has no button of its own inside: tapping anywhere on it picks that boss as the
        // target.
        template.AddComponent<UIButton>().OnClick.Add(row.OnSetToTargetBtnClicked);
        row.bossPortrait = new GameObject("Portrait", template).AddComponent<UISprite>();
        row.bossNameLabel = Label(template, "Name", "");
        row.recommendationLabel = Label(template, "Recommendation", "");
        // The field wants an object, so the label's GameObject is taken. The tick is not made
        // through Hidden, so nothing here switches it off and that is left to the row.
        row.selectMark = Label(template, "SelectMark", "✓").GameObject;
        popUp.thePropRoot.propTemplate = template;
        return popUp;
    }

    /// <summary>
    /// Built like the target pop-up, at the same depth, but its rows only display an item and have
    /// no tap handler of their own.
    /// </summary>
    private static GuildPanelBossRewardPreviewPopUp PreviewPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "PreviewPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelBossRewardPreviewPopUp popUp = go.AddComponent<GuildPanelBossRewardPreviewPopUp>();
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        var rows = new GameObject("Rows", go);
        rows.AddComponent<UIGrid>();
        popUp.thePropRoot = go.AddComponent<GuildPanelBossRewardPreviewPropRoot>();
        popUp.thePropRoot.propRoot = rows;
        GameObject template = Hidden(go, "Item");
        GuildPanelBossRewardPreviewProp row = template.AddComponent<GuildPanelBossRewardPreviewProp>();
        // The card gets its own child object because the template already carries the preview
        // component that points to it.
        row.theItem = GeneralItemLayout.Card(template, "Card");
        popUp.thePropRoot.propTemplate = template;
        return popUp;
    }
}
