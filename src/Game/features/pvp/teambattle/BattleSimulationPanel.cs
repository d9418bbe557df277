using Engine;

/// <summary>The arena fight replay. Only what the main UI and the formation reply call exists so far.</summary>
[StandIn("PVP")]
public partial class BattleSimulationPanel : Component
{
    /// <summary>Runs the action the formation screen stored for the server's confirmation.</summary>
    public void OnServerConfirmForChangeFormation()
    {
    }

    /// <summary>Takes the companion picked in the list for a formation slot.</summary>
    public void ChangeRetinue(int formationSlot, int retinueID)
    {
    }

    /// <summary>Whether the left side's formation shows the companion.</summary>
    public bool LeftSideShows(int retinueID) => false;

    // What the tutorial's step scripts press; empty until the screen is built.
    public void ChallengeBtnClickImpl()
    {
    }

    public void OnGetItemRootConfirmBtnClicked()
    {
    }
}
