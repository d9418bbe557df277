using Engine;
using Engine.UI;

/// <summary>Asks for the cross-server arena; its reply moves the tutorial on.</summary>
public class Guide_130 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
