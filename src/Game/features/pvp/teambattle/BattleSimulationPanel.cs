using Engine;

/// <summary>The arena fight replay. Only what the main UI and the formation reply call exists so far.</summary>
[StandIn("PVP")]
public partial class BattleSimulationPanel : Component
{
    /// <summary>Runs the action the formation screen stored for the server's confirmation.</summary>
    public void OnServerConfirmForChangeFormation()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void ChallengeBtnClickImpl()
    {
    }

    public void OnGetItemRootConfirmBtnClicked()
    {
    }
}
