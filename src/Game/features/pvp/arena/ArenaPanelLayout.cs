using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The arena: the main view (rank, challenges left, tokens, the refresh, ranking, shop and rules
/// buttons, the opponent rows from the hidden template "Opponent" and the hidden line-up card),
/// the rules text, the ranking list with its reward bands, the in-screen shop view and the
/// hidden standalone formation editor.
/// </summary>
public static class ArenaPanelLayout
{
    // The text table has no plain name for the challenges left.
    private const string TriesCaption = "剩余次数";

    // Nor for an opponent's rank.
    private const string RankCaption = "排名";

    // The two rewards of a rank band: arena tokens and raise stones.
    private static (string, string) Rewards => (LSCManager.GetLS(LSInfo.竞技场代币), RankedViewLayouts.ItemName(HelperTools.RaiseStoneID));

    // A band's amounts are that rank's reward, never what the player holds.
    private static (string, string) BandRewards => (RankedViewLayouts.RankReward(Rewards.Item1), RankedViewLayouts.RankReward(Rewards.Item2));

    [ScreenLayout("SmallPanel/ArenaPanel")]
    public static GameObject Build()
    {
        ArenaPanel panel = LoadedPanel<ArenaPanel>("ArenaPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.ArenaState, panel.Return);
        GameObject main = new("Main", go);
        panel.theArenaMainRoot = main;
        panel.myRankingLabel = Captioned(main, "Rank", LSCManager.GetLS(LSInfo.我的排名));
        panel.restChallengeTimesLabel = Captioned(main, "Tries", TriesCaption);
        panel.arenaCoinLabel = Captioned(main, "Tokens", LSCManager.GetLS(LSInfo.竞技场代币));
        Button(main, "RefreshBtn", "换一批", panel.OnRefreshBtnClicked);
        Button(main, "RankingBtn", "排行榜", panel.OnRankingListBtnClicked);
        Button(main, "ShopBtn", "商店", panel.OpenArenaShop);
        Button(main, "DescriptionBtn", "?", panel.ShowDescription);
        panel.playerInfoRoot = new GameObject("Opponents", main);
        panel.palyerInfoTemplate = OpponentRow(main, panel);
        TeamCard(main);

        panel.descriptionRoot = Hidden(go, "Description");
        Label(panel.descriptionRoot, "Text", "挑战排名在你之前的玩家，胜利后取得对手的排名。每日按排名发放奖励。");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.HideDescription);

        panel.theArenaRankingPanel = Ranking(go, panel);
        ArenaRewardDetail reward = RankedViewLayouts.Reward<ArenaRewardDetail>(go, panel.OnArenaRewardPanelCloseBtnClicked, Rewards, out UILabel tokens, out UILabel stones);
        (reward.rewardArenaTokenLabel, reward.rewardRaiseStoneLabel) = (tokens, stones);
        ArenaRewardInfo band = RankedViewLayouts.BandRow<ArenaRewardInfo>(reward, BandRewards, out UILabel bandTokens, out UILabel bandStones);
        (band.rankingArenaTokenNumLabel, band.rankingRaiseStoneNumLabel) = (bandTokens, bandStones);
        panel.theArenaRewardDetail = reward;
        panel.theArenaShopDetail = Shop(go, panel);
        panel.theChangingFormationPanel = BattleSimulationPanelLayout.ChangingFormation(go);
        return root;
    }

    // One opponent: portrait in its grade frame, name, battle power and rank; a tap challenges.
    private static GameObject OpponentRow(GameObject parent, ArenaPanel panel)
    {
        GameObject row = Hidden(parent, "Opponent");
        PlayerArenaDetail info = row.AddComponent<PlayerArenaDetail>();
        info.theRootPanel = panel;
        row.AddComponent<UIButton>().OnClick.Add(info.LookPlayerInfo);
        info.border = new GameObject("Border", row).AddComponent<UISprite>();
        info.playerHeadIcon = new GameObject("Portrait", row).AddComponent<UISprite>();
        info.playerNameLabel = Label(row, "Name", "");
        // The row reads as one line: each value after its name.
        Label(row, "PowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        info.combatPowerLabel = Label(row, "Power", "");
        Label(row, "RankCaption", RankCaption);
        info.rankingLabel = Label(row, "Rank", "");
        return row;
    }

    // An opponent's line-up: five main-force and five auxiliary portraits, and a challenge of its own.
    private static PlayerTeamDetail TeamCard(GameObject parent)
    {
        GameObject card = Hidden(parent, "TeamCard");
        PlayerTeamDetail team = card.AddComponent<PlayerTeamDetail>();
        team.thePlayerTeamDetailRoot = card;
        for (int i = 0; i < PlayerTeamDetail.MainForcePlaces; i++)
        {
            team.mainForceHeadIcon[i] = new GameObject("Main" + i, card).AddComponent<UISprite>();
            team.auxiliaryHeadIcon[i] = new GameObject("Auxiliary" + i, card).AddComponent<UISprite>();
        }
        Button(card, "ChallengeBtn", LSCManager.GetLS(LSInfo.挑战), team.ChallengeBtnClick);
        Button(card, "CloseBtn", LSCManager.GetLS(LSInfo.返回), team.Close);
        return team;
    }

    // The ranking list: own rank and rewards, the reward bands' button, the rows from the hidden template "PlayerRow".
    private static ArenaRankingPanel Ranking(GameObject parent, ArenaPanel panel)
    {
        GameObject go = Hidden(parent, "Ranking");
        ArenaRankingPanel view = go.AddComponent<ArenaRankingPanel>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), panel.OnArenaRankingPanelCloseBtnClicked);
        Button(go, "RewardBtn", "排名奖励", panel.OnArenaRankingPanelArenaRewardBtnClicked);
        view.rankingLabel = Captioned(go, "MyRank", LSCManager.GetLS(LSInfo.我的排名));
        // The player's own line's reward, "---" while the list lacks it: never the amounts held.
        view.myArenaTokenRewardNumLabel = Captioned(go, "MyTokens", RankedViewLayouts.RankReward(LSCManager.GetLS(LSInfo.竞技场代币)));
        view.myCrystalRewardNumLabel = Captioned(go, "MyCrystals", RankedViewLayouts.RankReward(LSCManager.GetLS(LSInfo.钻石)));
        view.playerRankingRoot = new GameObject("Rows", go);
        GameObject row = Hidden(go, "PlayerRow");
        RankingPlayerInfo info = row.AddComponent<RankingPlayerInfo>();
        row.AddComponent<UIButton>().OnClick.Add(info.OnClick);
        info.playerRankingLabel = Label(row, "Rank", "");
        info.playerHeadIcon = new GameObject("Portrait", row).AddComponent<UISprite>();
        info.playerHeadBorder = new GameObject("Border", row).AddComponent<UISprite>();
        info.playerNameLabel = Label(row, "Name", "");
        info.PlayerLevelLabel = Label(row, "Power", "");
        // Each row's counts are its rank's reward, as the player's own line is.
        info.arenaTokenLabel = Captioned(row, "Tokens", RankedViewLayouts.RankReward(LSCManager.GetLS(LSInfo.竞技场代币)));
        info.crystalNumLabel = Captioned(row, "Crystals", RankedViewLayouts.RankReward(LSCManager.GetLS(LSInfo.钻石)));
        view.playerRankingTemplate = row;
        return view;
    }

    // The shop view: tokens, refresh stones, the refresh button and the shared goods list.
    private static ArenaShopDetail Shop(GameObject parent, ArenaPanel panel)
    {
        GameObject go = Hidden(parent, "Shop");
        ArenaShopDetail shop = go.AddComponent<ArenaShopDetail>();
        shop.theArenaPanel = panel;
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), shop.Close);
        shop.theArenaTokenNumLabel = Captioned(go, "Tokens", LSCManager.GetLS(LSInfo.竞技场代币));
        shop.refreshStone200003NumLabel = Label(go, "RefreshStones", "");
        Button(go, "RefreshBtn", LSCManager.GetLS(LSInfo.刷新), shop.OnRefreshBtnClicked);
        shop.theShopItemRoot = SecretShopItemRootLayout.Build(go, "Goods");
        return shop;
    }
}
