/// <summary>The approved followers, one row each.</summary>
public class SoulContractSlavePropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_ContractPlayerInfo> followers, int mainID)
    {
        CreateProp(followers.Count);
        // Bounded by both counts, so a row list of a different length than the followers cannot
        // cause an index out of range.
        for (int i = 0; i < customPropList.Count && i < followers.Count; i++)
        {
            customPropList[i].GetComponent<SoulContractSlaveProp>()?.ApplyInfo(followers[i], mainID);
        }
    }
}
