using System.Collections;
using Engine;
using Engine.UI;

/// <summary>Plays an effect's sound once, a set time after the effect first shows.</summary>
public class ParticlePlaySE : Component
{
    public AudioClip? targetAudioSource;
    public float delayedTime;
    public float volume = 0.8f;

    protected override void Start()
    {
        if (delayedTime < 0f)
        {
            Log.Error("Epic Fail ParticlePlaySE delayedTime < 0");
            return;
        }
        StartRoutine(PlayLater());
    }

    private IEnumerator PlayLater()
    {
        yield return Wait.Seconds(delayedTime);
        UITools.PlaySound(targetAudioSource, volume);
    }
}
