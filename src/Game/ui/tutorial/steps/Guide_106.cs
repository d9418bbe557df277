/*
 * Gambles through the panel's own button handler and calls GuideStep.Now as soon as that returns,
 * without checking an outcome.
 */
using Engine;
using Engine.UI;

/// <summary>Gambles a stone.</summary>
public class Guide_106 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theGambleStonePanel, "the stone gamble", out GambleStonePanel? target))
        {
            return;
        }
        target.OnGambleStoneBtnClicked();
        GuideStep.Now();
    }
}
