using Engine;
using Engine.UI;

/// <summary>Asks for the achievements; their reply moves the tutorial on.</summary>
public class Guide_8 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
