using Engine;

/// <summary>The challenge screen. Only what the main UI calls exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class ChallengePanel : Component
{
    /// <summary>Fills the screen from the profile.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public GameObject? challengeItemRoot;
}
