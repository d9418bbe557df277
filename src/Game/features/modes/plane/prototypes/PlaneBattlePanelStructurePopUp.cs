using Engine;
using Engine.UI;

/// <summary>A structure'\''s detail; no screen opens it yet, and it has nothing to fill.</summary>
public class PlaneBattlePanelStructurePopUp : UIBasePopUpPanel
{
    public UILabel? titleLabel;
    public UISprite? structureIcon;
    public UILabel? durationLabel;
    public UILabel? occupationStateLabel;

    public void ApplyInfo()
    {
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
