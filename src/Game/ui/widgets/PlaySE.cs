using Engine;
using Engine.UI;

/// <summary>Sounds fired from animation events or controls of a screen.</summary>
public class PlaySE : Component
{
    public List<AudioClip> targetAudioSourceList = [];

    /// <summary>Plays clip 0 once at volume 0.1; nothing on an empty list.</summary>
    public void PlayFirstSound()
    {
        if (targetAudioSourceList.Count > 0)
        {
            UITools.PlaySound(targetAudioSourceList[0], 0.1f);
        }
    }

    /// <summary>Plays the numbered clip once at full volume; nothing outside the list.</summary>
    public void PlayTargetSound(int inputSoundNo)
    {
        if (inputSoundNo >= 0 && inputSoundNo < targetAudioSourceList.Count)
        {
            UITools.PlaySound(targetAudioSourceList[inputSoundNo], 1f);
        }
    }
}
