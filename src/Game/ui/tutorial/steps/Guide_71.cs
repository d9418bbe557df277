using Engine;
using Engine.UI;

/// <summary>Reborns; the shown first reborn moves the tutorial on.</summary>
public class Guide_71 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRebornPanel, "the reborn screen", out RebornPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnRebornBtnClicked();
    }
}
