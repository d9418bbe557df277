using Engine;

/// <summary>A star-count reward box of a chapter. Only what the tutorial presses exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class SmallLevelSelectStarNumRewardPanelBox : Component
{
    public void OnClick()
    {
    }
}
