using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The arena: the player's rank, the challenges left today, the arena tokens, the reward of the
/// current rank and up to ten opponents. A tap on an opponent opens the team battle screen against
/// it; the server fights and the reply comes back here to be replayed. Three views share the
/// screen: the main view, the ranking list with its reward view, and the in-screen shop.
/// </summary>
public partial class ArenaPanel : Component
{
    public const int BattleType = 1;
    public const int RankType = 2;
    public const int ArenaStoreID = 1;
    public const int MaxOpponentRows = 10;
    public const float FirstRowY = 105f;
    public const float RowStep = 163f;
    // Gold is shown as the gold currency: item 50002 of the consumable type is the reborn stone.
    public const int GoldItemID = (int)SPECIAL_ITEM_ID.Gold;
    public const int GoldItemType = (int)REWARD_ITEM_TYPE.Gold;
    public const int ArenaTokenItemID = 11;
    public const int ArenaTokenItemType = 11;

    public GameObject? playerInfoRoot;
    public GameObject? palyerInfoTemplate;
    public UILabel? myRankingLabel;
    public UILabel? restChallengeTimesLabel;
    public UILabel? arenaCoinLabel;
    public GameObject? theArenaMainRoot;
    public ArenaShopDetail? theArenaShopDetail;

    /// <summary>The standalone formation editor the screen carries; the screen itself never opens it.</summary>
    public ChangingFormationPanel? theChangingFormationPanel;

    public ArenaRankingPanel? theArenaRankingPanel;
    public ArenaRewardDetail? theArenaRewardDetail;
    public List<GameObject> propList = [];
    public GameObject? descriptionRoot;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>Opponents that are not real players first, then by ascending rank.</summary>
    public static int CompareByRank(C_OpponentInfo a, C_OpponentInfo b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a.isReal != b.isReal)
        {
            return a.isReal ? 1 : -1;
        }
        return a.rank.CompareTo(b.rank);
    }

    public void ApplyInfo(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        Clear();
        theArenaMainRoot?.SetActive(true);
        theArenaShopDetail?.GameObject.SetActive(false);
        C_ArenaInfo? arena = playerInfo.arenaInfo;
        if (arena == null)
        {
            Log.Error("ArenaPanel ApplyInfo playerInfo.arenaInfo == null");
        }
        theArenaRewardDetail?.ApplyInfo(arena?.rank ?? 0);
        // The views are exclusive: a fill while the reward bands are up goes back to the main view.
        theArenaRewardDetail?.GameObject.SetActive(false);
        theArenaRankingPanel?.Close();
        SetText(myRankingLabel, ArenaRankingPanel.RankText(arena));
        if (playerInfo.arenaChallengeInfo is { } tries)
        {
            SetText(restChallengeTimesLabel, (tries.totalTimes - tries.battleTimes).ToString(CultureInfo.InvariantCulture) + "/" + tries.totalTimes.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Log.Error("ArenaPanel ApplyInfo playerInfo.arenaChallengeInfo == null");
        }
        SetText(arenaCoinLabel, playerInfo.arenaToken.ToString(CultureInfo.InvariantCulture));
        if (arena != null)
        {
            // A malformed opponent (none at all) would break the order; it is left out of the list.
            arena.opponentList.RemoveAll(opponent => opponent == null);
            arena.opponentList.Sort(CompareByRank);
            AddRows(arena.opponentList);
        }
    }

    public void Refresh() => ApplyInfo(Player);

    public void RefreshRank() => SetText(myRankingLabel, (Player.arenaInfo?.rank ?? 0).ToString(CultureInfo.InvariantCulture));

    /// <summary>The token count, rewritten whenever the shell comes back to the arena.</summary>
    public void RefreshScreen() => SetText(arenaCoinLabel, Player.arenaToken.ToString(CultureInfo.InvariantCulture));

    public void Clear()
    {
        foreach (GameObject row in propList)
        {
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        propList.Clear();
    }

    public void OnRefreshBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRefreshOpponent();
    }

    public void OnRankingListBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRankList(RankType);
    }

    /// <summary>The arena store opens in the refreshing shop, above this screen.</summary>
    public void OpenArenaShop()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendSecretStoreRefresh(ArenaStoreID, true, 1);
    }

    public void Return() => UIMain.Instance?.ReturnToLastUIState();

    public void ShowDescription() => descriptionRoot?.SetActive(true);

    public void HideDescription() => descriptionRoot?.SetActive(false);

    /// <summary>The line-up is changed inside the team battle screen.</summary>
    public void OnChangeFormationBtnClicked()
    {
    }

    /// <summary>The team battle screen in its formation face against this opponent; the challenge is sent from there.</summary>
    public void OnPlayerArenaDetailPropClicked(C_OpponentInfo targetOpponent)
    {
        ArgumentNullException.ThrowIfNull(targetOpponent);
        C_ArenaInfo? arena = Player.arenaInfo;
        if (arena == null)
        {
            Log.Error("ArenaPanel OnPlayerArenaDetailPropClicked playerInfo.arenaInfo == null");
            return;
        }
        UIMain.Instance?.theBattleSimulationPanel?.PopUp(BattleType, arena.retinueFormationList, targetOpponent, Player.arenaChallengeInfo);
    }

    public void OnTutorial74_SimulateClickOnFirstOpponent()
    {
        if (propList.Count > 0)
        {
            propList[0].GetComponent<PlayerArenaDetail>()?.LookPlayerInfo();
        }
    }

    private void AddRows(List<C_OpponentInfo> opponents)
    {
        if (palyerInfoTemplate == null || playerInfoRoot == null)
        {
            return;
        }
        palyerInfoTemplate.SetActive(true);
        for (int i = 0; i < opponents.Count && i < MaxOpponentRows; i++)
        {
            GameObject row = UITools.AddChild(playerInfoRoot, palyerInfoTemplate);
            row.Name = "PlayerInfo" + (i + 1).ToString(CultureInfo.InvariantCulture);
            row.GetComponent<PlayerArenaDetail>()?.ApplyInfo(opponents[i]);
            row.Transform.LocalPosition = new Vector3(0, FirstRowY - (RowStep * i), 0);
            propList.Add(row);
        }
        palyerInfoTemplate.SetActive(false);
    }
}
