using Engine;
using Engine.UI;

/// <summary>Lights a soul; a successful reply moves the tutorial on.</summary>
public class Guide_88 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theFixSoulPanel, "the soul fixing", out FixSoulPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnLightSoulClick();
    }
}
