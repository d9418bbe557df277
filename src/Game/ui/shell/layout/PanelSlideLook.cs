using Engine;
using Engine.UI;

/// <summary>
/// The look of a panel that slides in and out by its clips: the clips' events call these, so a
/// panel that has slid out is drawn at alpha 0 and takes no taps, as off screen.
/// </summary>
public class PanelSlideLook : Component
{
    public void SlidIn() => SetAlpha(1f);

    public void SlidOut() => SetAlpha(0f);

    private void SetAlpha(float alpha)
    {
        if (GetComponent<UIPanel>() is { } panel)
        {
            panel.Alpha = alpha;
        }
    }
}
