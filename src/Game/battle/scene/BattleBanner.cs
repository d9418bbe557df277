using Engine;

/// <summary>
/// Takes a battle banner off the screen when its clip ends, as its fade-out does, so its word reads
/// only while it plays. It listens while the banner shows: the battle shows a banner before playing it.
/// </summary>
public sealed class BattleBanner : Component
{
    private Animation? clip;

    protected override void OnEnable()
    {
        clip = GetComponent<Animation>();
        if (clip is not null)
        {
            clip.Ended += Hide;
        }
    }

    protected override void OnDisable()
    {
        if (clip is not null)
        {
            clip.Ended -= Hide;
        }
    }

    private void Hide(AnimationClip ended) => GameObject.SetActive(false);
}
