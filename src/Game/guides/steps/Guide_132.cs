using Engine;
using Engine.UI;

/// <summary>Opens the PVP formation.</summary>
public class Guide_132 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
