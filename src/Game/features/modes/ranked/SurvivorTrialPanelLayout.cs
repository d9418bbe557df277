/*
 * Builds the trial's object tree in code and hands each label, view and button handler to the one
 * SurvivorTrialPanel that runs it. Build makes the main view first, then the ranking and reward
 * views through the shared RankedViewLayouts helpers, then the description pop-up. The helpers
 * return the reward labels as out values because the fields that hold them belong to the trial's
 * own view types. Texts that change are created empty here and filled later by the panel and its
 * views.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The survivor trial: the main view (record, rank, the two reward counts, the cool-down, the
/// start, buy, ranking, reward and description buttons), the ranking and reward views, and the
/// description pop-up.
/// </summary>
public static class SurvivorTrialPanelLayout
{
    // The two rewards of a rank: talent and rule points.
    private static (string, string) Rewards => (LSCManager.GetLS(LSInfo.天赋), ScreenParts.RulesCaption);

    [ScreenLayout("SmallPanel/SurvivorTrialPanel")]
    public static GameObject Build()
    {
        SurvivorTrialPanel panel = LoadedPanel<SurvivorTrialPanel>("SurvivorTrialPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SurvivorTrial, panel.OnReturnClick);
        GameObject main = new("Main", go);
        panel.theMainRoot = main;
        panel.recordLabel = Label(main, "Record", "");
        Label(main, "RankCaption", LSCManager.GetLS(LSInfo.我的排名));
        panel.rankLabel = Label(main, "Rank", "");
        var (talentName, ruleName) = Rewards;
        // The count and its caption are children of the reward's sprite, so they move and hide
        // with it.
        panel.reward1 = new GameObject("Reward1", main).AddComponent<UISprite>();
        Label(panel.reward1.GameObject, "CountCaption", talentName);
        panel.rewardNum1 = Label(panel.reward1.GameObject, "Count", "");
        panel.reward2 = new GameObject("Reward2", main).AddComponent<UISprite>();
        Label(panel.reward2.GameObject, "CountCaption", ruleName);
        panel.rewardNum2 = Label(panel.reward2.GameObject, "Count", "");
        panel.colDownTimeLabel = Label(main, "CoolDown", "");
        Button(main, "StartBtn", LSCManager.GetLS(LSInfo.挑战), panel.BeganFightingClick);
        Button(main, "BuyBtn", "+", panel.BuyTrialTimes);
        Button(main, "RankingBtn", "排行榜", panel.FadeToTrialRankingState);
        Button(main, "RewardBtn", "排名奖励", panel.FadeToTrialRewardState);
        Button(main, "DescriptionBtn", "?", panel.FadeToTrialDescriptionState);

        // The view's back button gets ReturnClick, which leads to the trial's main view, whereas
        // the frame's OnReturnClick leaves the panel for the last UI state.
        TrialRankingDetail ranking = RankedViewLayouts.Ranking<TrialRankingDetail>(go, survivalTrial: true, panel.ReturnClick, Rewards, out UILabel talent, out UILabel rule);
        (ranking.rewardTalentLabel, ranking.rewardRuleLabel) = (talent, rule);
        panel.theTrialRankingDetail = ranking;

        TrialRewardDetail reward = RankedViewLayouts.Reward<TrialRewardDetail>(go, panel.ReturnClick, Rewards, out UILabel myTalent, out UILabel myRule);
        (reward.rewardTalentLabel, reward.rewardRuleLabel) = (myTalent, myRule);
        // BandRow needs the finished reward view, since it parents the template to it and stores
        // it there; the labels set on this component belong to the template that the band rows are
        // made from.
        TrialRewardInfo band = RankedViewLayouts.BandRow<TrialRewardInfo>(reward, Rewards, out UILabel bandTalent, out UILabel bandRule);
        (band.rankingTalentRewardLabel, band.rankingRuleRewardLabel) = (bandTalent, bandRule);
        panel.theTrialRewardDetail = reward;

        GameObject description = Hidden(go, "Description");
        SurvivorTrialDescriptionRoot pop = description.AddComponent<SurvivorTrialDescriptionRoot>();
        // The pop-up returns to the main state through this reference once its close animation
        // ends; without it, that step is skipped.
        pop.thePanel = panel;
        Label(description, "Text", "在一波波Boss的猛攻下坚持得越久，排名越高。");
        Button(description, "CloseBtn", LSCManager.GetLS(LSInfo.返回), pop.Close);
        panel.theTrialDescriptionPanel = pop;
        return root;
    }
}
