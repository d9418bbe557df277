using Engine;

/// <summary>The talent screen. Only what the main UI calls exists so far.</summary>
public partial class TalentPanel : Component
{
    /// <summary>Fills the screen with the talent page.</summary>
    public void ApplyInfo(C_TalentSystem page, bool needToRepositeScrollView)
    {
    }
}
