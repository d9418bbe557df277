/*
 * Shows one applicant and reports the master's answer. ApplyInfo keeps the applicant, and the two
 * buttons pass its player ID to the approval pop-up, which sends the request and counts the
 * replies.
 */
using Engine.UI;

/// <summary>One applicant: name, rebirths and VIP level, with agree and deny.</summary>
public class SoulContractSolveApproveProp : UICustomProp
{
    public UILabel? applicantNameLabel;
    public UILabel? applicantRebornTimesLabel;
    public UILabel? VIPLabel;
    public C_ContractPlayerInfo? playerInfoCache;

    public void ApplyInfo(C_ContractPlayerInfo applicant)
    {
        playerInfoCache = applicant;
        if (applicantNameLabel != null)
        {
            applicantNameLabel.Text = applicant.playerName ?? "";
        }
        if (applicantRebornTimesLabel != null)
        {
            applicantRebornTimesLabel.Text = CommerceTexts.Number(applicant.reborns) + LSCManager.GetLS(LSInfo.转);
        }
        if (VIPLabel != null)
        {
            VIPLabel.Text = "VIP" + CommerceTexts.Number(applicant.vipLevel);
        }
    }

    public void OnAgreeBtnClicked()
    {
        if (playerInfoCache != null)
        {
            Approvals?.OnAgreeBtnClicked(playerInfoCache.playerID);
        }
    }

    public void OnDenyBtnClicked()
    {
        if (playerInfoCache != null)
        {
            Approvals?.OnDenyBtnClicked(playerInfoCache.playerID);
        }
    }

    /// <summary>
    /// Looked up at each press through the open page instead of being stored in the row; if any
    /// link of the chain is null, the press has no effect.
    /// </summary>
    private static SoulContractSolveApprovePopUp? Approvals => UIMain.Instance?.theActivityPanel?.theSoulContractActivity?.theSolveApprovePopUp;
}
