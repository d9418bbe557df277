using Engine;

/// <summary>The applicants tab of the guild affairs view. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelAR_ApplicantRoot : Component
{
    /// <summary>Updates the applicant rows; a failed decision redraws the list.</summary>
    public void OnServerConfirmed(C_UnionApplyProcessResponse response)
    {
    }
}
