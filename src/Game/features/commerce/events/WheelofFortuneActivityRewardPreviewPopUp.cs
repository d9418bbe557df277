/// <summary>The wheel's reward preview: what a lucky player gets and what a draw can give.</summary>
public class WheelofFortuneActivityRewardPreviewPopUp : UIBasePopUpPanel
{
    public GeneralItemPropRoot? theLuckyGeneralItemPropRoot;
    public GeneralItemPropRoot? theDrawGeneralItemPropRoot;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
