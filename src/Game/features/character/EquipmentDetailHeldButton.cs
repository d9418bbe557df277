using Engine;
using Engine.UI;

/// <summary>The rank-up and one-key inlay buttons of the equipment detail report their press and release, for the long press.</summary>
public class EquipmentDetailHeldButton : Component, IPressHandler
{
    public EquipmentDetailPanel? thePanel;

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
