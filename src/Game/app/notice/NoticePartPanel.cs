using Engine;
using Engine.UI;

/// <summary>The start scene's notice pop-up: one text at a time, a new one replaces it.</summary>
public class NoticePartPanel : UIBasePopUpPanel
{
    public UILabel? NoticeLabel;
    public GameObject? NoticeCollider;

    public virtual void EnterPanel(string msg)
    {
        GameObject.SetActive(true);
        Init(msg);
        PlayPopUpAnimation();
    }

    /// <summary>Puts the text into the label; the touch area follows the label's size.</summary>
    public void Init(string msg)
    {
        if (NoticeLabel != null)
        {
            NoticeLabel.Text = msg;
        }
    }

    public void OnCloseBtnClick() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
