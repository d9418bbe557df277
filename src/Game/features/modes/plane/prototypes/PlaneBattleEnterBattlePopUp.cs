using Engine;
using Engine.UI;

/// <summary>Entering a guild battle on the plane: the two sides and the time left; no screen opens it yet.</summary>
public class PlaneBattleEnterBattlePopUp : UIBasePopUpPanel
{
    public UILabel? attackerNumLabel;
    public UILabel? attackerGuildNameLabel;
    public UILabel? defenderNumLabel;
    public UILabel? defenderGuildNameLabel;
    public GameObject? attendBattleBtnLeft;
    public GameObject? attendBattleBtnRight;
    public SelfUpdateTimeLabel? countDownTimeLabel;

    public void PopUp()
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
