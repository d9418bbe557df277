using Engine;
using Engine.UI;

/// <summary>Draws once; a successful draw reply moves the tutorial on.</summary>
public class Guide_26 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theShopPanel, "the shop", out ShopPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.Tutorial26_DrawOneTime();
    }
}
