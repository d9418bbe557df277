/*
 * Forwards a guarded tap to the grand secret panel's stone handler; GuideStep.Now runs only after
 * that call returns, so an exception there skips it.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the grand secret's stone button.</summary>
public class Guide_105 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theGrandSecretPanel, "the grand secret", out GrandSecretPanel? target))
        {
            return;
        }
        target.OnStoneBtnClicked();
        GuideStep.Now();
    }
}
