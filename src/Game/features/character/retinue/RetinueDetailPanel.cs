/// <summary>The retinue detail screen as the message handlers refresh it. Only the called member exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueDetailPanel
{
    public void RefreshScreen()
    {
    }
}
