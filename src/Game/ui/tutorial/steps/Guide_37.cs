using Engine;
using Engine.UI;

/// <summary>Confirms the message box; the confirmed action moves the tutorial on.</summary>
public class Guide_37 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.thePopUpPanel, "the message box", out GeneralPopUpPanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnConfirmBtnClicked();
    }
}
