using Engine;

/// <summary>The guild affairs view: members, applicants and the guild's texts. Only what the guild replies call exists so far.</summary>
public partial class GuildPanelAffairRoot : Component
{
    public GuildPanelAR_MemberFunctionRoot? unionMemberRoot;
    public GuildPanelAR_ApplicantRoot? unionApplicantRoot;

    /// <summary>Reopens the view on its info tab; the applicants tab is for positions 0 and 1 only.</summary>
    public void ApplyInfo()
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

/// <summary>The applicants tab of the guild affairs view.</summary>
public partial class GuildPanelAR_ApplicantRoot : Component
{
    /// <summary>Updates the applicant rows; a failed decision redraws the list.</summary>
    public void OnServerConfirmed(C_UnionApplyProcessResponse response)
    {
    }
}

/// <summary>The member list of the guild affairs view with its per-member actions.</summary>
public partial class GuildPanelAR_MemberFunctionRoot : Component
{
    /// <summary>The member detail pop-up.</summary>
    public void PopUpMemberDetail(C_PlayerDetailResponse response)
    {
    }
}
