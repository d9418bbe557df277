/*
 * Builds the damage ladder screen in code and wires it to DamageLadderPanel. Build loads the
 * panel, creates the main view, then the ranking, reward, shop and description views, and stores
 * them and their labels in fields through which the panel later fills and switches them. The
 * damage, rank and token labels of the main view start empty and are filled by the panel's
 * ApplyInfo. RankedViewLayouts supplies the ranking and reward views, and Shop builds the goods
 * view.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The damage ladder: the main view (boss name, best damage, rank, tokens, the fight, buy,
/// ranking, shop, reward and description buttons), the ranking, shop and reward views, and the
/// description pop-up.
/// </summary>
public static class DamageLadderPanelLayout
{
    // The two rewards of a rank band: ladder tokens and raise stones.
    private static (string, string) Rewards => (LSCManager.GetLS(LSInfo.伤害天梯代币), RankedViewLayouts.ItemName(HelperTools.RaiseStoneID));

    [ScreenLayout("SmallPanel/DamageLadderPanel")]
    public static GameObject Build()
    {
        DamageLadderPanel panel = LoadedPanel<DamageLadderPanel>("DamageLadderPanel", out GameObject root);
        GameObject go = panel.GameObject;
        // The frame's back action leaves the ladder; the back buttons of the inner views use
        // ReturnClick and stay in the panel.
        Frame(go, UIState.DamageLadderState, panel.OnReturnClick);
        GameObject main = new("Main", go);
        panel.theMainRoot = main;
        panel.bossNameLabel = Label(main, "Boss", "");
        panel.bossTypeLabel = Label(main, "BossType", "");
        Label(main, "MaxDamageCaption", LSCManager.GetLS(LSInfo.最高伤害));
        panel.maxDamageLabel = Label(main, "MaxDamage", "");
        Label(main, "RankCaption", LSCManager.GetLS(LSInfo.我的排名));
        panel.myRankingLabel = Label(main, "Rank", "");
        Label(main, "TokensCaption", LSCManager.GetLS(LSInfo.伤害天梯代币));
        panel.ladderCoinLabel = Label(main, "Tokens", "");
        Button(main, "StartBtn", LSCManager.GetLS(LSInfo.挑战), panel.BeganFightingClick);
        Button(main, "BuyBtn", "+", panel.BuyLadderTimes);
        Button(main, "RankingBtn", "排行榜", panel.FadeToLadderRankingState);
        Button(main, "ShopBtn", "商店", panel.FadeToLadderShopState);
        Button(main, "RewardBtn", "排名奖励", panel.FadeToLadderRewardState);
        Button(main, "DescriptionBtn", "?", panel.FadeToLadderDescriptionState);

        // The out labels are taken in the order of the captions: diamonds first, ladder tokens
        // second. Swapping one pair without the other would put amounts under the wrong caption.
        LadderRankingDetail ranking = RankedViewLayouts.Ranking<LadderRankingDetail>(go, survivalTrial: false, panel.ReturnClick, (LSCManager.GetLS(LSInfo.钻石), LSCManager.GetLS(LSInfo.伤害天梯代币)), out UILabel crystal, out UILabel token);
        (ranking.myCrystalRewardNumLabel, ranking.myLadderTokenRewardNumLabel) = (crystal, token);
        panel.theLadderRankingDetail = ranking;

        LadderRewardDetail reward = RankedViewLayouts.Reward<LadderRewardDetail>(go, panel.ReturnClick, Rewards, out UILabel coin, out UILabel stone);
        (reward.rewardLadderCoinLabel, reward.rewardRaiseStoneLabel) = (coin, stone);
        // The band row uses the same pair as the reward view, so rankingGoldRewardLabel takes the
        // second column, captioned with the raise stone.
        LadderRewardInfo band = RankedViewLayouts.BandRow<LadderRewardInfo>(reward, Rewards, out UILabel bandCoin, out UILabel bandStone);
        (band.rankingCoinRewardLabel, band.rankingGoldRewardLabel) = (bandCoin, bandStone);
        panel.theLadderRewardDetail = reward;

        panel.theLadderShopDetail = Shop(go, panel);

        GameObject description = Hidden(go, "Description");
        DamageLadderDescriptionRoot pop = description.AddComponent<DamageLadderDescriptionRoot>();
        // Without this link the pop-up would close but could not return the ladder to its main
        // view.
        pop.thePanel = panel;
        Label(description, "Text", "30秒内对Boss造成的伤害越高，排名越高。");
        // Close plays the closing animation before the main view returns, so this button does not
        // call ReturnClick.
        Button(description, "CloseBtn", LSCManager.GetLS(LSInfo.返回), pop.Close);
        panel.theLadderDescriptionDetailPanel = pop;
        return root;
    }

    // The shop view: tokens, refresh tokens, the refresh button and the shared goods list.
    private static LadderShopDetail Shop(GameObject parent, DamageLadderPanel panel)
    {
        GameObject go = Hidden(parent, "Shop");
        LadderShopDetail shop = go.AddComponent<LadderShopDetail>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), panel.ReturnClick);
        shop.currencyNumLabel = Label(go, "Tokens", "");
        shop.refreshStone200003NumLabel = Label(go, "RefreshTokens", "");
        // The shop view handles its own refresh, while going back belongs to the panel, which
        // holds the state.
        Button(go, "RefreshBtn", LSCManager.GetLS(LSInfo.刷新), shop.OnRefreshBtnClicked);
        shop.theSecretShopItemRoot = SecretShopItemRootLayout.Build(go, "Goods");
        return shop;
    }
}
