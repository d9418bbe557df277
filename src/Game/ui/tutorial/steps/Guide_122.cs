/*
 * Passes the talent panel through Guard and Reach, switches its tab, then calls GuideStep.Now; a
 * false result from either check ends the click early.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the second talent tab.</summary>
public class Guide_122 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theTalentPanel, "the talents", out TalentPanel? target))
        {
            return;
        }
        target.OnTab2BtnClicked();
        GuideStep.Now();
    }
}
