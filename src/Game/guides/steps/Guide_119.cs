using Engine;
using Engine.UI;

/// <summary>Enters the cliff mine; its reply moves the tutorial on.</summary>
public class Guide_119 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
