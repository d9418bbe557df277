using Engine;
using Engine.UI;

/// <summary>Transport between points; no screen opens it yet, and it reads nothing of the transfer.</summary>
public class PlaneBattlePanelTransportPopUp : UIBasePopUpPanel
{
    public UILabel? TitleLabel;
    public PlaneBattlePanelTransportPointPropRoot? theTPPointRoot;

    public void PopUp(C_PlaneTransfer transfer)
    {
        // Only the animation: nothing shows the object, so the pop-up stays as it stood.
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
