/// <summary>A new chat line on the shell: the open chat takes it, and the alerts count it.</summary>
public partial class UIMain
{
    /// <summary>True when the open chat shows the line's tab and has taken the line.</summary>
    internal bool ShowChatLineOnOpenChat(int tab)
    {
        ChatPanel? chat = theChatPanel;
        if (chat != null && chat.IsActive && (int)chat.currentChatType + 1 == tab)
        {
            chat.ApplyInfo();
            return true;
        }
        return false;
    }

    internal void UpdateChatAlerts()
    {
        theChatPanel?.UpdateSingleAlertMark();
        UpdateAlerts();
    }
}
