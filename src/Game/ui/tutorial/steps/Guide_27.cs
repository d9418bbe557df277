/*
 * Closes the card root through the shop panel and then calls GuideStep.Now itself, without asking
 * Reach to await a completion.
 */
using Engine;
using Engine.UI;

/// <summary>Closes the drawn cards.</summary>
public class Guide_27 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theShopPanel, "the shop", out ShopPanel? target))
        {
            return;
        }
        target.CloseDarwCardRoot();
        GuideStep.Now();
    }
}
