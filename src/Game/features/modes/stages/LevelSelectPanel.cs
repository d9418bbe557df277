using Engine;

/// <summary>The stage selection screen. Only what the main UI and the stage replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class LevelSelectPanel : Component
{
    public BigLevelDetailPanel? theBigLevelDetailPanel;
    public LevelSelectSmallLevelDetailPanel? theSmallLevelDetailPanel;
    public StarRewardPanel? theStarRewardPanel;

    /// <summary>Fills the difficulty selection from the normal-stage progress.</summary>
    public void Init(C_NormalStage? progress)
    {
    }

    /// <summary>Fills the small stage selection of a chapter.</summary>
    public void ApplyInfoForSmallStageSelecting(int difficultyID, int bigStageID)
    {
    }

    /// <summary>Switches the selection to death mode after a short wait.</summary>
    public System.Collections.IEnumerator DelayedDModeBtnClicekd()
    {
        yield break;
    }

    public void RefreshBigStageVersion()
    {
    }

    public void RefreshBigStageVersionForDMode()
    {
    }

    public void RefreshSmallStageVersion()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public LevelSelectPanelStarNumRewardPanelKai? theStarNumRewardPanelKai;

    public void OnBigStageLevelItemClicked(int bigStageID)
    {
    }

    public void Tutorial_SimulateSmallLevelPropClicked(int smallStageID)
    {
    }

    public void OnDModeBtnClicked()
    {
    }
}
