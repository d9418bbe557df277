/*
 * On a tap that passes the guard, takes the hang-up rewards on the reached panel, then calls
 * GuideStep.Now(); either failed check returns before both.
 */
using Engine;
using Engine.UI;

/// <summary>Takes all hang-up rewards.</summary>
public class Guide_80 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theOnHookPanel, "the hang-up rewards", out OnHooKPanel? target))
        {
            return;
        }
        target.OnTakeAllBtnClicked();
        GuideStep.Now();
    }
}
