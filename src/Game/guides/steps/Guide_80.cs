using Engine;
using Engine.UI;

/// <summary>Takes all hang-up rewards.</summary>
public class Guide_80 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
