using Engine;

/// <summary>The applicants tab: one row per applicant, decided by the master and vice masters.</summary>
public class GuildPanelAR_ApplicantRoot : Component
{
    public GuildPanelApplicantPropRoot? theApplicantPropRoot;

    public void ApplyInfo() => theApplicantPropRoot?.ApplyInfo(GameData.Instance.unionDetailCache?.requestMemeberList ?? []);

    /// <summary>The decided row shows solved; a refused decision rebuilds the rows from the cache, which no longer holds it.</summary>
    public void OnServerConfirmed(C_UnionApplyProcessResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (theApplicantPropRoot == null)
        {
            return;
        }
        foreach (GameObject row in theApplicantPropRoot.customPropList)
        {
            if (row.GetComponent<GuildPanelApplicantProp>() is { relatedApplicant: { } applicant } prop && applicant.id == response.ID)
            {
                prop.ShowSolved();
            }
        }
        if (response.result != 0)
        {
            ApplyInfo();
        }
    }
}
