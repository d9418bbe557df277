/// <summary>The main UI's notice pop-up; the main UI's button effects stay hidden while it is open.</summary>
public class NoticePanel : NoticePartPanel
{
    public const int FxHideReason = 2;

    public override void EnterPanel(string msg)
    {
        base.EnterPanel(msg);
        UIMain.Instance?.theFxHideFlagManager.Hide(FxHideReason);
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        UIMain.Instance?.theFxHideFlagManager.Show(FxHideReason);
    }
}
