/// <summary>The big stage detail of the stage selection. Only what the stage replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class BigLevelDetailPanel
{
    public void Refresh()
    {
    }
}
