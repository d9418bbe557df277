using Engine;

/// <summary>The mystery-stone refine screen. Only what the main UI and the refine reply call exists so far.</summary>
[StandIn("growth screens")]
public partial class GambleStoneRefinePanel : Component
{
    public void Handle_GambleStoneRefineResponse(C_GambleStoneRefineResponse refine)
    {
    }
}
