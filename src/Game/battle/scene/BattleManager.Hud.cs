// The battle UI's panels the controller drives; absent until the scene wires them.
public partial class BattleManager
{
    public GameOverPanel? theGameOverPanel;
    public SealManager? theSealManager;
    public GoblinBattleStopWatch? skillBattleStopWatch;

    /// <summary>Uses one enemy active skill; the enemy-skill part of the controller fills this in.</summary>
    public void TriggerEnemySkill(int skillId)
    {
    }
}
