/*
 * Runs the wish screen's soul transfer handler after Guard and Reach succeed, then calls
 * GuideStep.Now without waiting for any reply.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the soul transfer.</summary>
public class Guide_129 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theWishPanel, "the wish screen", out WishPanel? target))
        {
            return;
        }
        target.OnSoulTransferBtnClicked();
        GuideStep.Now();
    }
}
