/*
 * On a guarded tap, forwards to the secret place panel's own challenge handler, then calls
 * GuideStep.Now(); a panel that can't be reached stops it before both.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the secret place's challenge button.</summary>
public class Guide_86 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSecretPlacePanel, "the secret place", out SecretPlacePanel? target))
        {
            return;
        }
        target.OnChallengeBtnClicked();
        GuideStep.Now();
    }
}
