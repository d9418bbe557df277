using Engine;

/// <summary>The mystery-stone gamble screen. Only what the main UI calls exists so far.</summary>
public partial class GambleStonePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool playSound)
    {
    }
}
