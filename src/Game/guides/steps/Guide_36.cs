using Engine;
using Engine.UI;

/// <summary>Opens the compose confirmation of companion 30002.</summary>
public class Guide_36 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
