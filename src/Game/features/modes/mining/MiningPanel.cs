using Engine;

/// <summary>The mining screen. Only what the main UI and the mine replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class MiningPanel : Component
{
    public BackYardMiningFieldPanel? theBackYardMiningFieldPanel;

    public CliffMountainMiningFieldPanel? theCliffMountainMiningFieldPanel;

    /// <summary>The last dig result handed to the screen.</summary>
    public C_MineResponse? recentMineResponse;

    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Plays the dig result and redraws.</summary>
    public void OnServerConfirm(C_MineResponse response) => recentMineResponse = response;

    /// <summary>Switches to the back-yard field, filled from the reply.</summary>
    public void EnterBackYardMiningField_ServerResponse(C_BackYardMineInfo info)
    {
    }

    /// <summary>Switches to the cliff-mountain field, filled from the reply.</summary>
    public void EnterCliffMountainMiningField_ServerResponse(C_CliffMountainInfo info)
    {
    }

    public void OnBackYardMiningField_UpgradeResult(C_BackYardMineUpgradeResponse response)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnMineOnceBtn()
    {
    }

    public void OnBackYardTabBtnClicked()
    {
    }

    public void OnCliffMountainTabBtnClicked()
    {
    }
}
