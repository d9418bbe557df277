using Engine;
using Engine.UI;

/// <summary>Opens secret store 2; a successful refresh reply moves the tutorial on.</summary>
public class Guide_92 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
