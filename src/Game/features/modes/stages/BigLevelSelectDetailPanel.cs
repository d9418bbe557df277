using Engine;

/// <summary>The death-mode boss detail pop-up. Only what the main UI and the stage replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class BigLevelSelectDetailPanel : Component
{
    /// <summary>Shows the pop-up.</summary>
    public void PopUp() => GameObject.SetActive(true);

    /// <summary>Fills the pop-up for a death-mode boss stage.</summary>
    public void ApplyInfoForDMode(int inputRank, int inputBigStageID)
    {
    }

    public void Refresh()
    {
    }
}
