/*
 * Fades the shell to MineState and then calls GuideStep.Now; the mining itself is not started
 * here.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the mine.</summary>
public class Guide_67 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.MineState);
        GuideStep.Now();
    }
}
