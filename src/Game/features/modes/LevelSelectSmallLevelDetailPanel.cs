using Engine;

/// <summary>The small stage detail pop-up. Only what the main UI calls exists so far.</summary>
public partial class LevelSelectSmallLevelDetailPanel : Component
{
    /// <summary>Fills the small stage detail pop-up.</summary>
    public void ApplyInfo(int rankID, int smallStageID, bool showExploreBtn, bool skipPopUp)
    {
    }

    /// <summary>Shows the pop-up.</summary>
    public void PopUp() => GameObject.SetActive(true);
}
