using Engine;

/// <summary>The black market's rules pop-up; its text is the template's.</summary>
public class BlackMarketDescription : UIBasePopUpPanel
{
    public void OpenBtnClick()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClick() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
