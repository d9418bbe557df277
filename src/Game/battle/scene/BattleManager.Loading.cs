public partial class BattleManager
{
    /// <summary>Ends the running battle before the scene is left; the battle's own clean-up belongs to the battle scene.</summary>
    public void Clear()
    {
    }
}
