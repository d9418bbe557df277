using System.Numerics;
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

    /// <summary>Puts the text into the label and refits the touch area to the text's printed size.</summary>
    public void Init(string msg)
    {
        if (NoticeLabel == null)
        {
            return;
        }
        NoticeLabel.Text = msg;
        if (NoticeCollider?.GetComponent<BoxCollider>() is { } box)
        {
            Vector2 size = NoticeLabel.PrintedSize;
            box.Center = new Vector3(size.X / 2, -(size.Y / 2), 0);
            box.Size = new Vector3(size.X, size.Y, 0);
        }
    }

    public void OnCloseBtnClick() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
