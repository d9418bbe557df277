using Engine;

/// <summary>The guild affairs view: members, applicants and the guild's texts. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelAffairRoot : Component
{
    public GuildPanelAR_MemberFunctionRoot? unionMemberRoot;
    public GuildPanelAR_ApplicantRoot? unionApplicantRoot;

    /// <summary>Reopens the view on its info tab; the applicants tab is for positions 0 and 1 only.</summary>
    public void ApplyInfo()
    {
    }

    public void OnUnionLogServerConfirmed(C_UnionMessageResponse response)
    {
    }

    /// <summary>Redraws the member list without the kicked member.</summary>
    public void OnKickMemberServerResponse(int memberID)
    {
    }

    public void OnAppointViceMasterResponse(C_UnionViceChairmenResponse response)
    {
    }

    /// <summary>The guild was disbanded: back to the main screen with a box.</summary>
    public void OnRetireServerResponse()
    {
    }

    /// <summary>The player left: back to the main screen with a box.</summary>
    public void OnQuitServerResponse()
    {
    }

    /// <summary>Closes the edit pop-up and redraws the guild's texts.</summary>
    public void OnUnionInfoChangeServerConfirmed(C_UnionInfoChange change)
    {
    }
}
