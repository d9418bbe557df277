// The battle UI's panels the controller drives; absent until the scene wires them.
public partial class BattleManager
{
    /// <summary>Floating stat-change lines of the battle screen, stepped each frame.</summary>
    public AttributeChangeManager? theAttributeChangeManager;

    public GameOverPanel? theGameOverPanel;
    public SealManager? theSealManager;
    public GoblinBattleStopWatch? skillBattleStopWatch;
}
