using Engine;

/// <summary>The arena screen. Only what the main UI calls exists so far.</summary>
public partial class ArenaPanel : Component
{
    /// <summary>Fills the screen from the profile.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }
}
