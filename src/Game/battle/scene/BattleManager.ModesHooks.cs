// The mode replies' calls into the battle scene; the goblin run's ending fills them in.
public partial class BattleManager
{
    /// <summary>The wanted-boss result screen of the battle UI.</summary>
    public WantedBossBattlePanel? theWantedBossBattlePanel;

    /// <summary>Opens the goblin run's treasure boxes with the reward's items, then shows the reward.</summary>
    public void Handle_End_Goblin(C_Reward reward)
    {
    }
}
