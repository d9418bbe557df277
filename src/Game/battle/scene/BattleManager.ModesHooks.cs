// The mode replies' calls into the battle scene; the goblin run's ending lies in BattleManager.TimedEnds.cs.
public partial class BattleManager
{
    /// <summary>The wanted-boss result screen of the battle UI.</summary>
    public WantedBossBattlePanel? theWantedBossBattlePanel;
}
