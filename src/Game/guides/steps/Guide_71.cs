using Engine;
using Engine.UI;

/// <summary>Reborns; the shown first reborn moves the tutorial on.</summary>
public class Guide_71 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
