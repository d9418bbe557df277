using Engine;

/// <summary>The secret place screen. Only what the main UI and the auto-climb reply call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class SecretPlacePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    public void PopUpReward(C_BeginAutoUpResponse response)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnChallengeBtnClicked()
    {
    }
}
