/*
 * Asks the UI shell to return to its last state, so the destination depends on the screens visited
 * before this click.
 */
using Engine;
using Engine.UI;

/// <summary>Goes back to the previous screen.</summary>
public class Guide_13 : Component, IClickHandler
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
        shell.ReturnToLastUIState();
        GuideStep.Now();
    }
}
