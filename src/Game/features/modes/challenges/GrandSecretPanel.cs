using Engine;

/// <summary>The grand secret place screen. Only what the main UI calls exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class GrandSecretPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Plays the server-computed fight.</summary>
    public void OnGrandSecretBattleResult(C_BattleGreatSPResponse response)
    {
    }

    public void OnAutoChallengeServerResponse(C_GrandSecretPlaceAutoUpResponse response)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnChallengeBtnClicked()
    {
    }

    public void OnStoneBtnClicked()
    {
    }
}
