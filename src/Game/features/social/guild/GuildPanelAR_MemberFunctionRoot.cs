using Engine;

/// <summary>The member list of the guild affairs view with its per-member actions. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelAR_MemberFunctionRoot : Component
{
    /// <summary>The member detail pop-up.</summary>
    public void PopUpMemberDetail(C_PlayerDetailResponse response)
    {
    }
}
