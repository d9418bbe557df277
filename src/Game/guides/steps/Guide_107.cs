using Engine;
using Engine.UI;

/// <summary>Asks for the wish ranking when it is unlocked; its reply moves the tutorial on, a locked one stays.</summary>
public class Guide_107 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
