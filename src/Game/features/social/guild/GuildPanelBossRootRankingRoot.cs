/*
 * Draws the damage ranking from a server reply, with the player's own rank and contribution. The
 * boss root passes in the rank it found, and ApplyInfo replaces the old rows, then finds the
 * player's entry again to read the contribution. Returning sets the boss root's state to the main
 * page.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The guild boss damage ranking: the player's rank and contribution, one ranking row per entry.</summary>
public class GuildPanelBossRootRankingRoot : Component
{
    /// <summary>
    /// Vertical distance between rows in local units; rows are placed by hand, with no grid
    /// involved.
    /// </summary>
    private const int RowStep = 146;

    public UILabel? ownRankLabel;
    public UILabel? ownContributionLabel;
    public RankingPlayerInfo? rankTemplate;
    public GameObject? rowParent;
    public List<GameObject> rankListPropList = [];
    public GuildPanelBossRoot? theBossRoot;

    public void ApplyInfo(C_RankListResponse response, int ownRank)
    {
        ArgumentNullException.ThrowIfNull(response);
        foreach (GameObject row in rankListPropList)
        {
            GameObject.Destroy(row);
            // Hides the old row at once, so it cannot overlap the new ones even if it is removed
            // later.
            row.SetActive(false);
        }
        rankListPropList.Clear();
        ownContributionLabel?.Text = "0";
        ownRankLabel?.Text = ownRank < 1 ? LSCManager.GetLS(LSInfo.未上榜) : ownRank.ToString(CultureInfo.InvariantCulture);
        if (rankTemplate != null && rowParent != null)
        {
            rankTemplate.GameObject.SetActive(true);
            for (int i = 0; i < response.rankListDetailList.Count; i++)
            {
                RankingPlayerInfo row = GameObject.Instantiate(rankTemplate, rowParent);
                row.GameObject.Name = "playerInfo" + (i + 1).ToString(CultureInfo.InvariantCulture);
                // Rows run downwards from the parent's origin: the first sits at 0, the second at
                // -146, the third at -292.
                row.Transform.LocalPosition = new System.Numerics.Vector3(0, -RowStep * i, 0);
                row.ApplyInfo(response.rankListDetailList[i]);
                rankListPropList.Add(row.GameObject);
            }
            rankTemplate.GameObject.SetActive(false);
        }
        // Takes the last matching entry, the same choice the boss root makes for the rank, so both
        // numbers come from one entry.
        C_RankListResponseDetail? own = response.rankListDetailList.LastOrDefault(entry => entry.playerID == GameData.Instance.playerInfo.ID);
        // Each reward line overwrites the label, so the last one is shown; with no entry or no
        // lines, the "0" set above remains.
        foreach (C_RewardItem line in own?.rewardItems.Items ?? [])
        {
            ownContributionLabel?.Text = line.Num.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnReturnBtnClicked() => theBossRoot?.RecentState = GuildBossPanelState.MainState;
}
