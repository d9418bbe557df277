using Engine;
using Engine.UI;

/// <summary>Flips the first card bag; the flip's end moves the tutorial on.</summary>
public class Guide_25 : Component, IClickHandler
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
        target.Tutorial25_FlipFirstItem();
    }
}
