using Engine;
using Engine.UI;

/// <summary>Confirms the message box; the confirmed action moves the tutorial on.</summary>
public class Guide_37 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
