using Engine;
using Engine.UI;

/// <summary>Transport between points; no screen opens it yet, and it reads nothing of the transfer.</summary>
public class PlaneBattlePanelTransportPopUp : UIBasePopUpPanel
{
    public UILabel? TitleLabel;
    public PlaneBattlePanelTransportPointPropRoot? theTPPointRoot;

    public void PopUp(C_PlaneTransfer transfer)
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
