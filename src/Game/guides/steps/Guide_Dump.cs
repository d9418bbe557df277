using Engine;
using Engine.UI;

/// <summary>The fall-back guide of a step whose template is missing: every tap moves the tutorial on.</summary>
public class Guide_Dump : Component, IClickHandler
{
    public void OnClick()
    {
        GuideStep.Now();
    }
}
