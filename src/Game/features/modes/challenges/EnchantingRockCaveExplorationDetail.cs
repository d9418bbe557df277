using Engine;

/// <summary>The detail of a cave exploration. Only what the tutorial presses exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class EnchantingRockCaveExplorationDetail : Component
{
    public void OnBeginExplorationBtnClick()
    {
    }
}
