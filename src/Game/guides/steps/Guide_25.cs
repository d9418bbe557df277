using Engine;
using Engine.UI;

/// <summary>Flips the first card bag; the flip's end moves the tutorial on.</summary>
public class Guide_25 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
