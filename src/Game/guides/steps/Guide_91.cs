using Engine;
using Engine.UI;

/// <summary>Asks for the vitality tasks.</summary>
public class Guide_91 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
