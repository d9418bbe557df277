// The panels of the account, options and notice screens.
public partial class UIMain
{
    /// <summary>The in-game binding form for visitor accounts.</summary>
    public BindingPanel? theBindingPanel;

    /// <summary>The options panel of <c>OptionState</c>.</summary>
    public OptionPanel? theOptionPanel;

    /// <summary>The server notice pop-up.</summary>
    public NoticePanel? theNoticePanel;

    /// <summary>Goes back one screen; the state machine belongs to the UI layer.</summary>
    public void ReturnToLastUIState()
    {
    }
}
