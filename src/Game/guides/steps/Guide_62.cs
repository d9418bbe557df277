using Engine;
using Engine.UI;

/// <summary>Flips the second card bag; the flip's end moves the tutorial on.</summary>
public class Guide_62 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
