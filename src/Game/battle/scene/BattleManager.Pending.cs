// Calls into the mode endings, leaving the battle, and spawn points; their flows fill these in.
public partial class BattleManager
{
    /// <summary>The damage ladder's end when its clock runs out.</summary>
    public void OnLadderBattleCountToZero()
    {
    }

    /// <summary>The survivor trial is failed.</summary>
    public void OnSurvivorTrialFail()
    {
    }

    public void OnGoblinBattleCountToZero()
    {
    }

    public void OnWantedBossBattleCountToZero()
    {
    }

    public void OnGuildBossBattleCountToZero()
    {
    }

    public void OnSkillBattleCountToZero()
    {
    }

    /// <summary>The survivor wave's clock ran out.</summary>
    public void OnSurvivorBattleCountToZero()
    {
    }
}
