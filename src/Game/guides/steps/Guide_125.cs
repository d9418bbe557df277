using Engine;
using Engine.UI;

/// <summary>Closes the shine pop-up; the end of its closing moves the tutorial on.</summary>
public class Guide_125 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
