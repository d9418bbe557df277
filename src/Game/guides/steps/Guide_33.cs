using Engine;
using Engine.UI;

/// <summary>Inlays the gem; a successful inlay reply of the gem tutorial moves it on.</summary>
public class Guide_33 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
