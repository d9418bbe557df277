using Engine;
using Engine.UI;

/// <summary>Lights a soul; a successful reply moves the tutorial on.</summary>
public class Guide_88 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
