using Engine;

/// <summary>The mail box. Only what the main UI and the mail replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class MailBoxPanel : Component
{
    /// <summary>The mail list on screen.</summary>
    public C_MailList? mailList;

    public void ApplyInfo(C_MailList list) => mailList = list;

    /// <summary>Drops the read mails and refreshes the top buttons.</summary>
    public void OnDeleteAllReadMailBtnServerConfirmed()
    {
    }

    /// <summary>Marks every mail claimed and refreshes the top buttons.</summary>
    public void OnOneBtnClaimRewardServerConfirmed()
    {
    }

    /// <summary>Updates the claimed mail's row and the top buttons.</summary>
    public void UpdateMailPropStatusAfterClaimReward(C_MailGottenResult gotten)
    {
    }
}
