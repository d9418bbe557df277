/// <summary>The member rows, one per member in the given order.</summary>
public class GuildPanelUnionMemberPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_UnionMemeber> members, int ownPosition)
    {
        ArgumentNullException.ThrowIfNull(members);
        CreateProp(members.Count);
        for (int i = 0; i < customPropList.Count && i < members.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelUnionMemberProp>()?.ApplyInfo(members[i], ownPosition);
        }
    }
}
