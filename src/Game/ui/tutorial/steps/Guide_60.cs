/*
 * Presses confirm on the shared message box and calls GuideStep.Now itself, so the step does not
 * depend on the confirmed action's outcome.
 */
using Engine;
using Engine.UI;

/// <summary>Confirms the message box.</summary>
public class Guide_60 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.thePopUpPanel, "the message box", out GeneralPopUpPanel? target))
        {
            return;
        }
        target.OnConfirmBtnClicked();
        GuideStep.Now();
    }
}
