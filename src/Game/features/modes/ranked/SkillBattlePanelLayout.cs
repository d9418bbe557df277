using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The skill battle: the main view (best hit count and damage, rank, the two raise stones of the
/// rank, the start, ranking, reward and description buttons), the ranking and reward views, and
/// the description pop-up.
/// </summary>
public static class SkillBattlePanelLayout
{
    // The two rewards of a rank: equipment and companion raise stones.
    private static (string, string) Rewards => (RankedViewLayouts.ItemName(HelperTools.RaiseStoneID), RankedViewLayouts.ItemName(ItemIds.RetinueRaiseStone));

    [ScreenLayout("SmallPanel/SkillBattlePanel")]
    public static GameObject Build()
    {
        SkillBattlePanel panel = LoadedPanel<SkillBattlePanel>("SkillBattlePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SkillBattleState, panel.OnReturnClick);
        GameObject main = new("Main", go);
        panel.theMainRoot = main;
        Label(main, "MaxHitsCaption", LSCManager.GetLS(LSInfo.点击次数));
        panel.maxClickNumLabel = Label(main, "MaxHits", "");
        Label(main, "MaxDamageCaption", LSCManager.GetLS(LSInfo.最高伤害));
        panel.maxDamageLabel = Label(main, "MaxDamage", "");
        Label(main, "RankCaption", LSCManager.GetLS(LSInfo.我的排名));
        panel.myRankingLabel = Label(main, "Rank", "");
        var (equipmentStones, retinueStones) = Rewards;
        // What the present rank pays, not what the bag holds.
        Label(main, "EquipmentStonesCaption", RankedViewLayouts.RankReward(equipmentStones));
        panel.equipmentRaiseStoneLabel = Label(main, "EquipmentStones", "");
        Label(main, "RetinueStonesCaption", RankedViewLayouts.RankReward(retinueStones));
        panel.retinueRaiseStoneLabel = Label(main, "RetinueStones", "");
        Button(main, "StartBtn", LSCManager.GetLS(LSInfo.挑战), panel.BeganFightingClick);
        Button(main, "RankingBtn", "排行榜", panel.FadeToSkillRankingState);
        Button(main, "RewardBtn", "排名奖励", panel.FadeToSkillRewardState);
        Button(main, "DescriptionBtn", "?", panel.FadeToSkillDescriptionState);

        SkillRankingDetail ranking = RankedViewLayouts.Ranking<SkillRankingDetail>(go, survivalTrial: false, panel.ReturnClick, Rewards, out UILabel equipment, out UILabel retinue);
        (ranking.EquipmentRSNumLabel, ranking.RetinueRSNumLabel) = (equipment, retinue);
        // A skill battle row shows the hit count and the player's level.
        if (ranking.playerRankingTemplate?.GetComponent<RankingPlayerInfo>() is { } row)
        {
            row.isSkillBattle = true;
            row.playerClickNumLabel = Label(row.GameObject, "Hits", "");
        }
        panel.theSkillRankingDetail = ranking;

        SkillRewardDetail reward = RankedViewLayouts.Reward<SkillRewardDetail>(go, panel.ReturnClick, Rewards, out UILabel myEquipment, out UILabel myRetinue);
        (reward.EquipmentRSRewardLabel, reward.RetinueRSRewardLabel) = (myEquipment, myRetinue);
        SkillRewardInfo band = RankedViewLayouts.BandRow<SkillRewardInfo>(reward, Rewards, out UILabel bandEquipment, out UILabel bandRetinue);
        (band.EquipmentRSRewardLabel, band.RetinueRSRewardLabel) = (bandEquipment, bandRetinue);
        panel.theSkillRewardDetail = reward;

        GameObject description = Hidden(go, "Description");
        SkillBattleDescriptionRoot pop = description.AddComponent<SkillBattleDescriptionRoot>();
        pop.thePanel = panel;
        Label(description, "Text", "60秒内点击出现的Boss，在它们出手前击倒它们；Boss出手会缩短剩余时间。点击次数和伤害越高，排名越高。");
        Button(description, "CloseBtn", LSCManager.GetLS(LSInfo.返回), pop.Close);
        panel.theSkillDescriptionPanel = pop;
        return root;
    }
}
