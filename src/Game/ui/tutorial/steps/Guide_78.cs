/*
 * Fades to MainState by name, so unlike a return to the last state the destination does not depend
 * on earlier screens.
 */
using Engine;
using Engine.UI;

/// <summary>Goes to the main screen.</summary>
public class Guide_78 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.MainState);
        GuideStep.Now();
    }
}
