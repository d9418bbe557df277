using Engine;

/// <summary>The arena's ranking list view. Only what the rank handlers call exists so far.</summary>
[StandIn("PVP")]
public partial class ArenaRankingPanel : Component
{
    public void RefreshRank()
    {
    }
}
