using Engine;
using Engine.UI;

/// <summary>Opens the second talent tab.</summary>
public class Guide_122 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
