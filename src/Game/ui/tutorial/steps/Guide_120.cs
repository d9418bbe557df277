using Engine;
using Engine.UI;

/// <summary>Switches the stage selection to death mode when it is unlocked; a locked one stays.</summary>
public class Guide_120 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard() || !GuideStep.Unlocked(C_FunctionUnlock.DeathMode))
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theLevelSelectPanel, "the stage selection", out LevelSelectPanel? target))
        {
            return;
        }
        target.OnDModeBtnClicked();
        GuideStep.Now();
    }
}
