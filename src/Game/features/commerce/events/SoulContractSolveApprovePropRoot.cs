/// <summary>The applicants, one row each.</summary>
public class SoulContractSolveApprovePropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_ContractPlayerInfo> applicants)
    {
        CreateProp(applicants.Count);
        // Stops at the shorter of the two lists, so neither rows nor applicants are read past
        // their end.
        for (int i = 0; i < customPropList.Count && i < applicants.Count; i++)
        {
            customPropList[i].GetComponent<SoulContractSolveApproveProp>()?.ApplyInfo(applicants[i]);
        }
    }
}
