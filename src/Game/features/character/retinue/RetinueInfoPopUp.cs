using Engine;

/// <summary>
/// The retinue info pop-up. So far what the companion detail and the peak formation call: the
/// opening for a peak formation slot with its close action, the change button and the quiet close.
/// </summary>
[StandIn("companion and equipment screens")]
public partial class RetinueInfoPopUp : Component
{
    public C_Retinue? targetRetinueCache;
    public int formationID;
    public Action? action;
    public bool peakType;

    /// <summary>Opens the pop-up for the retinue.</summary>
    public void ApplyInfo(C_Retinue retinue)
    {
        targetRetinueCache = retinue;
        GameObject.SetActive(true);
    }

    /// <summary>The peak form, for a peak formation slot; the close action runs when it closes quietly.</summary>
    public void ApplyInfo(C_Retinue retinue, int inputFormationID, Action? closeAction)
    {
        formationID = inputFormationID;
        action = closeAction;
        peakType = true;
        ApplyInfo(retinue);
    }

    /// <summary>Runs the close action and hides at once, without the animation.</summary>
    public void CloseThisPropUp()
    {
        action?.Invoke();
        GameObject.SetActive(false);
    }

    /// <summary>Picks another companion for the same peak slot.</summary>
    public void OnChangeBtnClicked()
    {
        UIMain.Instance?.FadeToRetinueListPanelForChangingPVPFormation(formationID);
        CloseThisPropUp();
    }
}
