/*
 * Shows what the player's damage rank earns and lists the configured rank thresholds below it. The
 * boss root calls ApplyInfo with the rank when a ranking reply arrives, before this page is
 * opened, and -1 stands for a player not in the list. Each call discards the old rows and copies
 * the template once per configured threshold. ContributionFor works out the player's own amount
 * from the same table, and the return button goes back to the ranking page.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The ranking's contribution rewards: the player's rank and reward, one row per rank threshold.</summary>
public class GuildPanelBossRootRankingRewardRoot : Component
{
    public UILabel? ownRankLabel;
    public UILabel? rangeLabel;
    public UILabel? ownContributionLabel;
    public GuildRewardProp? rowTemplate;
    public UIGrid? rowGrid;
    public List<GameObject> rankingRewardList = [];
    public GuildPanelBossRoot? theBossRoot;

    public void ApplyInfo(int ownRank)
    {
        foreach (GameObject row in rankingRewardList)
        {
            // Detached before it is destroyed, so an old row is no longer under the grid when
            // Reposition lays out the new ones.
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        rankingRewardList.Clear();
        ownRankLabel?.Text = ownRank < 1 ? LSCManager.GetLS(LSInfo.未上榜) : ownRank.ToString(CultureInfo.InvariantCulture);
        switch (ownRank)
        {
            // Replaces the unranked text written just above with a different message; for -1 that
            // first text stays.
            case 0:
                ownRankLabel?.Text = LSCManager.GetLS(LSInfo.目前没有排名);
                rangeLabel?.Text = "";
                ownContributionLabel?.Text = "0";
                break;
            case -1:
                rangeLabel?.Text = "";
                ownContributionLabel?.Text = "0";
                break;
            default:
                ownRankLabel?.Text = ownRank.ToString(CultureInfo.InvariantCulture);
                rangeLabel?.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.第_名), ownRank);
                ownContributionLabel?.Text = ContributionFor(ownRank).ToString(CultureInfo.InvariantCulture);
                break;
        }
        // The player's own labels are already filled here, so only the list of thresholds is
        // skipped when the template or grid is missing.
        if (rowTemplate == null || rowGrid == null)
        {
            return;
        }
        // Switched on only while it is copied, so the copies come out visible, and hidden again at
        // the end so the template does not show as an extra row.
        rowTemplate.GameObject.SetActive(true);
        foreach (GuildConfigManager.GuildBossRankConfig rank in GuildConfigManager.guildbossRankConfigList)
        {
            GuildRewardProp row = GameObject.Instantiate(rowTemplate, rowGrid.GameObject);
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            row.Transform.LocalRotation = rowTemplate.Transform.LocalRotation;
            row.ApplyInfo(rank);
            rankingRewardList.Add(row.GameObject);
        }
        rowGrid.Reposition();
        rowTemplate.GameObject.SetActive(false);
    }

    /// <summary>The contribution of the last rank row (in table order) whose threshold the rank has reached; 0 when none.</summary>
    public static int ContributionFor(int ownRank)
    {
        int contribution = 0;
        // There is no early stop, so a later match overwrites an earlier one and the table must
        // run from low to high thresholds. With thresholds 1, 4 and 11, rank 5 matches 1 and 4 and
        // takes the amount of row 4.
        foreach (GuildConfigManager.GuildBossRankConfig rank in GuildConfigManager.guildbossRankConfigList)
        {
            if (rank.rank <= ownRank)
            {
                contribution = rank.guildAttribute;
            }
        }
        return contribution;
    }

    public void OnReturnBtnClicked() => theBossRoot?.RecentState = GuildBossPanelState.RankingState;
}
