/// <summary>The applicant rows, in the cached order.</summary>
public class GuildPanelApplicantPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_UnionMemeber> applicants)
    {
        ArgumentNullException.ThrowIfNull(applicants);
        CreateProp(applicants.Count);
        // Pairs row and applicant by index; the double bound keeps the loop inside both lists even
        // if CreateProp leaves a different number of rows.
        for (int i = 0; i < customPropList.Count && i < applicants.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelApplicantProp>()?.ApplyInfo(applicants[i]);
        }
    }
}
