using Engine;
using Engine.UI;

/// <summary>The rank-up and one-key insert buttons of the companion detail report their press and release, for the long press.</summary>
public class EntourageDetailHeldButton : Component, IPressHandler
{
    public EntourageDetailPanel? thePanel;

    void IPressHandler.OnPress(bool isPressed)
    {
        if (isPressed)
        {
            thePanel?.OnRankUpOrOneBtnInlayBtnPress();
        }
        else
        {
            thePanel?.OnRankUpOrOneBtnInlayBtnReleased();
        }
    }
}
