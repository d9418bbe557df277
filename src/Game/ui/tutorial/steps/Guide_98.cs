/*
 * On a guarded tap, calls the goblin panel's own fight handler, then GuideStep.Now(); if that
 * panel can't be reached, the tap ends before both.
 */
using Engine;
using Engine.UI;

/// <summary>Starts the goblin fight.</summary>
public class Guide_98 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theGoblinsTreasuresPanel, "the goblin treasures", out GoblinsTreasuresPanel? target))
        {
            return;
        }
        target.BeganFightingClick();
        GuideStep.Now();
    }
}
