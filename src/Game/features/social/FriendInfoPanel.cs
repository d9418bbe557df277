using Engine;

/// <summary>Another player's detail card. Only what the main UI calls exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class FriendInfoPanel : Component
{
    /// <summary>Fills another player's card: the retinue (true) or equipment (false) version.</summary>
    public void ApplyInfo(C_PlayerDetail detail, bool isRetinue)
    {
    }
}
