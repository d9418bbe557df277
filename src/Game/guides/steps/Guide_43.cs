using Engine;
using Engine.UI;

/// <summary>Claims the chapter's star reward.</summary>
public class Guide_43 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
