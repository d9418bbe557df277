using System.Collections;

// Calls into the mode endings, leaving the battle, spawn points and skill effects; their flows fill these in.
public partial class BattleManager
{
    /// <summary>Plays the particles of a skill effect row after a wait.</summary>
    public IEnumerator DelayedPlaySkillParticle(int skillPrefabID, float waitTime)
    {
        yield break;
    }
}
