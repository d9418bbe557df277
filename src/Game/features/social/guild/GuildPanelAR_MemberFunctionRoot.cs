using Engine;

/// <summary>The members tab: the member rows by position, the master's function pop-up and the member detail pop-up.</summary>
public class GuildPanelAR_MemberFunctionRoot : Component
{
    public GuildPanelUnionMemberPropRoot? theMemberPropRoot;
    public GuildPanelMemberDetailPopUp? theMemberDetailPopUp;
    public GuildPanelIroIroMemberFunctionPopUp? theIroIroFunctionPopUp;

    /// <summary>Master first, then vice masters, then members; the function pop-up closes.</summary>
    public void ApplyInfo()
    {
        if (GameData.Instance.unionDetailCache is { } guild)
        {
            guild.memberList.Sort((a, b) => a.type.CompareTo(b.type));
            theMemberPropRoot?.ApplyInfo(guild.memberList, GuildPositions.OwnPosition());
        }
        theIroIroFunctionPopUp?.GameObject.SetActive(false);
    }

    public void PopUpMemberDetail(C_PlayerDetailResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (theMemberDetailPopUp == null)
        {
            return;
        }
        theMemberDetailPopUp.GameObject.SetActive(true);
        theMemberDetailPopUp.ApplyInfo(response);
    }
}
