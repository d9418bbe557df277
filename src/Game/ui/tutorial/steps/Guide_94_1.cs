using Engine;
using Engine.UI;

/// <summary>Opens reborn smelting; every tap moves the tutorial on.</summary>
public class Guide_94_1 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Reach(this, UIMain.Instance?.theSmeltPanel, "the smelting", out SmeltPanel? target))
        {
            return;
        }
        target.OpenRebornSmelt();
        GuideStep.Now();
    }
}
