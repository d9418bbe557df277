using Engine;

/// <summary>Chat history per tab with unread counters.</summary>
public partial class GameData
{
    /// <summary>Chat tabs the client knows: 1 world, 2 guild.</summary>
    public const int ChatTabCount = 2;

    /// <summary>Lines kept per tab; the oldest goes first.</summary>
    public const int MaxChatLinesPerTab = 30;

    /// <summary>Rebuilds the tabs from the login history; the unread counters are kept.</summary>
    public void InitChatList(List<C_ReceiveChatContentResponse> lines)
    {
        chatContentList = null;
        foreach (C_ReceiveChatContentResponse line in lines)
        {
            Handle_ChatContent(line);
        }
    }

    /// <summary>
    /// Files one line into its tab by send time (equal times in arrival order), keeps the newest
    /// 30, and either redraws the open chat screen or counts the line unread. A tab number the
    /// client does not know is dropped with a warning: it comes from the server and must not
    /// index or grow the lists.
    /// </summary>
    public void Handle_ChatContent(C_ReceiveChatContentResponse line)
    {
        int tab = line.tabId;
        if (tab < 1 || tab > ChatTabCount)
        {
            Log.Warning("Handle_ChatContent unknown tabId = " + tab);
            return;
        }
        var content = new C_ChatContent { playerName = line.playerName, content = line.content, sendTime = line.sendTime, playerId = line.playerId };
        chatContentList ??= new List<List<C_ChatContent>>();
        while (chatContentList.Count < tab)
        {
            chatContentList.Add(new List<C_ChatContent>());
        }
        List<C_ChatContent> tabLines = chatContentList[tab - 1];
        int at = tabLines.FindIndex(existing => existing.sendTime > content.sendTime);
        tabLines.Insert(at < 0 ? tabLines.Count : at, content);
        if (tabLines.Count > MaxChatLinesPerTab)
        {
            tabLines.RemoveAt(0);
        }

        IStateDisplay display = StateDisplay.Current;
        if (!display.ShowChatLineOnOpenChat(tab))
        {
            CountUnread(tab);
        }
        display.UpdateChatAlerts();
    }

    public int GetAllUnReadChatNum()
    {
        int sum = 0;
        foreach (int count in chatUnReadNumList)
        {
            sum += count;
        }
        return sum;
    }

    private void CountUnread(int tab)
    {
        while (chatUnReadNumList.Count < tab)
        {
            chatUnReadNumList.Add(0);
        }
        chatUnReadNumList[tab - 1] += 1;
    }
}
