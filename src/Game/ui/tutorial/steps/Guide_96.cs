/*
 * On a guarded tap, begins an exploration through the detail nested in the cave exploration panel,
 * then calls GuideStep.Now(); if either level is missing, the lookup yields null.
 */
using Engine;
using Engine.UI;

/// <summary>Begins an exploration.</summary>
public class Guide_96 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theEnchantingRockCaveExplorationPanel?.theEnchantingRockCaveExplorationDetail, "the exploration detail", out EnchantingRockCaveExplorationDetail? target))
        {
            return;
        }
        target.OnBeginExplorationBtnClick();
        GuideStep.Now();
    }
}
