using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// Whether a panel is still opening: a tween that plays once or an animation that does not loop
/// runs on the object or above it. Its buttons show, but a finger waits for the panel to stand.
/// </summary>
public static class Opening
{
    public static bool IsOpening(GameObject? go)
    {
        for (var current = go; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is UITweener { Enabled: true, Style: TweenStyle.Once }
                    || component is Animation { IsPlaying: true, CurrentClip.Loop: false })
                {
                    return true;
                }
            }
        }
        return false;
    }
}
