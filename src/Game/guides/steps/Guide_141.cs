using Engine;
using Engine.UI;

/// <summary>A retired step: only moves the tutorial on.</summary>
public class Guide_141 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
