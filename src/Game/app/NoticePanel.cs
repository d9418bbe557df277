using Engine;

/// <summary>The game notice pop-up. Only what the main UI calls exists so far.</summary>
public partial class NoticePanel : UIBasePopUpPanel
{
    /// <summary>Shows the notice text.</summary>
    public void EnterPanel(string text)
    {
    }
}
