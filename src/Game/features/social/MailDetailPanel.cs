using Engine;

/// <summary>The mail detail screen. Only what the main UI and the mail replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class MailDetailPanel : Component
{
    /// <summary>The mail on screen.</summary>
    public C_Mail? mail;

    public void ApplyInfo(C_Mail shown) => mail = shown;

    /// <summary>The got-items pop-up; the claim button hides.</summary>
    public void OnServerConfirmedMailGotten(C_MailGottenResult gotten)
    {
    }
}
