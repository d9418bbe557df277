/*
 * Shows the rewards of a slain boss and updates them as claims are confirmed. ApplyInfo caches the
 * reply, fills the box rows and picks the gold button or the claimed mark from the player's guild
 * info. Boxes send their own claims, while guild gold is claimed here, and both kinds of
 * confirmation are handled by OnClaimUnionRewardServerConfirmed. That method changes only the
 * boxes and marks on this page, not the claimed flags in the player data.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The slain boss's reward page: the boxes with their takers, the guild gold and its claim.</summary>
public class GuildPanelBossRootRewardRoot : Component
{
    public GuildPanelBossRootRewardBoxPropRoot? theBoxPropRoot;
    public UILabel? unionGoldLabel;
    public GameObject? claimUnionGoldBtn;
    public GameObject? claimedMark;
    public GuildPanelBossRoot? theBossRoot;
    public C_GuildBossRewardInfo? rewardInfoCache;

    public void ApplyInfo(C_GuildBossRewardInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        rewardInfoCache = info;
        theBoxPropRoot?.ApplyInfo(info.gotRewardList);
        unionGoldLabel?.Text = info.unionGold.ToString(CultureInfo.InvariantCulture);
        // Missing guild info counts as not claimed, so the button is shown.
        bool claimed = GameData.Instance.playerInfo.unionInfo?.bossUnionGoldClaimed == true;
        claimUnionGoldBtn?.SetActive(!claimed);
        claimedMark?.SetActive(claimed);
    }

    /// <summary>Marks the claimed box with the player as taker and, with guild gold, the claimed mark.</summary>
    public void OnClaimUnionRewardServerConfirmed(C_GuildBossGetRewardResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (response.boxID > 0 && theBoxPropRoot != null)
        {
            C_PlayerInfo player = GameData.Instance.playerInfo;
            foreach (GameObject row in theBoxPropRoot.customPropList)
            {
                // Rows without a stored box are skipped; the claimed one is found by box ID, not
                // by position.
                if (row.GetComponent<GuildPanelBossRootRewardBoxProp>() is { rewardBoxCache: { } box } prop && box.ID == response.boxID)
                {
                    box.gotPlayerID = player.ID;
                    box.gotPlayerName = player.Name;
                    // Applying the box again turns the row to its open look, since a taker ID of 1
                    // or more counts as taken.
                    prop.ApplyInfo(box);
                }
            }
        }
        if (response.unionGold > 0)
        {
            claimUnionGoldBtn?.SetActive(false);
            claimedMark?.SetActive(true);
        }
    }

    public void OnClaimUnionGoldBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        // Kind 2 asks for the guild gold, and -1 fills the box argument; the box rows send kind 1
        // with a real box ID.
        NetSender.instance.SEND_GUILDBOSS_GETREWARD(2, -1);
    }

    /// <summary>
    /// Uses the list that came with the reward page, so no request is needed; the pop-up is empty
    /// if none is cached.
    /// </summary>
    public void OnPreviewBtnClicked() => theBossRoot?.thePreviewPopUp?.PopUp(rewardInfoCache?.showList ?? []);

    public void OnReturnBtnClicked() => theBossRoot?.ShowMainFromReward();
}
