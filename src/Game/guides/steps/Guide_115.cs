using Engine;
using Engine.UI;

/// <summary>Asks for the belief board when it is unlocked; its reply moves the tutorial on, a locked one stays.</summary>
public class Guide_115 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
