/*
 * Shows one guild applicant and sends the player's verdict on them. ApplyInfo stores the applicant
 * and resets the row to undecided. The two buttons then go through Decide, which sends the stored
 * applicant's id, and ShowSolved swaps the buttons for the solved mark.
 */
using Engine;
using Engine.UI;

/// <summary>One applicant: portrait, name, reborns, agree and refuse.</summary>
public class GuildPanelApplicantProp : UICustomProp
{
    public UILabel? applicantNameLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? lastContributeTimeLabel;
    public UISprite? portraitIcon;
    public UISprite? border;
    public GameObject? agreeBtn;
    public GameObject? declineBtn;
    public GameObject? solvedMark;
    public C_UnionMemeber? relatedApplicant;

    public void ApplyInfo(C_UnionMemeber applicant)
    {
        ArgumentNullException.ThrowIfNull(applicant);
        relatedApplicant = applicant;
        GuildPositions.ApplyPortrait(portraitIcon, border, applicant.isMale, applicant.peakArenaGrade);
        applicantNameLabel?.Text = applicant.name ?? "";
        rebornTimesLabel?.Text = GuildPositions.Reborns(applicant.reborns);
        lastContributeTimeLabel?.Text = "";
        // Set on each fill, so a row that showed the solved mark before gets its buttons back.
        agreeBtn?.SetActive(true);
        declineBtn?.SetActive(true);
        solvedMark?.SetActive(false);
    }

    public void ShowSolved()
    {
        agreeBtn?.SetActive(false);
        declineBtn?.SetActive(false);
        solvedMark?.SetActive(true);
    }

    public void OnAgreeBtnClicked() => Decide(0);

    public void OnDeclineBtnClicked() => Decide(1);

    /// <summary>
    /// The result is 0 to agree and 1 to refuse; before ApplyInfo has stored an applicant, nothing
    /// is sent.
    /// </summary>
    private void Decide(int result)
    {
        if (relatedApplicant == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_APPLY_PROCESS(relatedApplicant.id, result);
    }
}
