using Engine;
using Engine.UI;

/// <summary>
/// Base of the pop-up windows: plays the open and close clips and sounds and tells the
/// subclass when the close clip has ended. A pop-up with a close clip finishes closing only on
/// that clip's end event, so its follow-up action never runs while the window is still visibly
/// on screen; one without the clip (no art in the scene) finishes at once, so its buttons still work.
/// </summary>
public class UIBasePopUpPanel : Component
{
    public const string PopUpClipName = "PopUpWindowAnimation";
    public const string CloseClipName = "CloseWindowAnimation";

    // Two opens (or closes) within this many seconds of the scene clock sound once.
    private const float SoundRepeatGuard = 0.1f;

    public AudioClip? popUpSE;
    public AudioClip? closeSE;
    public float lastTimePopUpSEPlayedTimeSinceLevelLoad = -1f;
    public float lastTimeCloseSEPlayedTimeSinceLevelLoad = -1f;

    /// <summary>Open sound under its repeat guard, then the open clip when the object has an animation.</summary>
    public void PlayPopUpAnimation()
    {
        PlayGuarded(popUpSE, ref lastTimePopUpSEPlayedTimeSinceLevelLoad);
        GetComponent<Animation>()?.Play(PopUpClipName);
    }

    /// <summary>
    /// Close sound under its repeat guard, then the close clip when the object has one; without
    /// the clip no end event would ever come, so the closing finishes here.
    /// </summary>
    public void PlayCloseAnimation()
    {
        PlayGuarded(closeSE, ref lastTimeCloseSEPlayedTimeSinceLevelLoad);
        if (GetComponent<Animation>() is { } animation && animation.HasClip(CloseClipName))
        {
            animation.Play(CloseClipName);
            return;
        }
        OnCloseAnimationFinished();
    }

    /// <summary>The target of the event at the end of the close clip.</summary>
    public void OnCloseAnimationFinishedForAnimationEvent() => OnCloseAnimationFinished();

    /// <summary>Finishes the closing; empty here, overridden by the pop-ups.</summary>
    public virtual void OnCloseAnimationFinished()
    {
    }

    // The scene clock is the scaled game time of the frame.
    private static void PlayGuarded(AudioClip? clip, ref float lastPlayed)
    {
        float now = Time.ScaledTime;
        if (clip == null || !(now > lastPlayed + SoundRepeatGuard))
        {
            return;
        }
        lastPlayed = now;
        UITools.PlaySound(clip, 0.1f);
    }
}
