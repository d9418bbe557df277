/*
 * Fades the main UI to EquipmentListState, then calls GuideStep.Now; if Guard or Shell returns
 * false, the tap does neither.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the equipment list.</summary>
public class Guide_11 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.EquipmentListState);
        GuideStep.Now();
    }
}
