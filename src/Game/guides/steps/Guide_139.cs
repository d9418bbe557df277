using Engine;
using Engine.UI;

/// <summary>Opens the offline settings of the hang-up rewards.</summary>
public class Guide_139 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
