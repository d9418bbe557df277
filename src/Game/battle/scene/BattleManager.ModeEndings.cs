using System.Collections;

// Calls into the mode endings, leaving the battle and skill effects; their flows fill these in.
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

    /// <summary>Leaves the battle for the main menu.</summary>
    public void OnHomeBtnClicked()
    {
    }

    /// <summary>Leaves a boss fight for the normal stage.</summary>
    public void OnBackToNormalStageBtnClicked()
    {
    }

    /// <summary>Plays the particles of a skill effect row after a wait.</summary>
    public IEnumerator DelayedPlaySkillParticle(int skillPrefabID, float waitTime)
    {
        yield break;
    }
}
