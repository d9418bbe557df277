/*
 * Presses the insert handler of the rune panel nested in the companion detail, then calls
 * GuideStep.Now without having Reach await a completion.
 */
using Engine;
using Engine.UI;

/// <summary>Inlays the rune.</summary>
public class Guide_58_1 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel?.theRetinueRuneInsertPanel, "the rune inlay", out RetinueDetailRuneInsertPanel? target))
        {
            return;
        }
        target.OnInsertBtnClicked();
        GuideStep.Now();
    }
}
