using Engine;

/// <summary>The damage ladder screen. Only what the main UI calls exists so far.</summary>
public partial class DamageLadderPanel : Component
{
    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    public void ApplyInfo(C_DamageLadderEnterResponse response)
    {
    }
}
