using Engine;
using Engine.UI;

/// <summary>
/// The art of a battle banner's clip: the banner comes in as the clip starts and has faded out by
/// its end, so its word reads while it plays. The banner's object stays shown; the next show and
/// play brings it in again.
/// </summary>
public sealed class BattleBanner : Component
{
    /// <summary>The clip's start event.</summary>
    public void ClipStarted() => SetAlpha(1f);

    /// <summary>The clip's end event.</summary>
    public void ClipEnded() => SetAlpha(0f);

    private void SetAlpha(float alpha)
    {
        if (GetComponent<UISprite>() is { } banner)
        {
            banner.Alpha = alpha;
        }
    }
}
