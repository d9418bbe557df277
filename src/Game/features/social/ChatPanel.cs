using Engine;

/// <summary>
/// The chat screen. Only what the chat store calls exists so far; drawing belongs to the
/// social screens.
/// </summary>
[StandIn("events, mail, guild and social")]
public partial class ChatPanel : Component
{
    /// <summary>The channel on screen (the chat tab number minus one).</summary>
    public ChatType currentChatType = ChatType.World;

    /// <summary>Whether the screen is shown.</summary>
    public bool IsActive => IsActiveAndEnabled;

    /// <summary>Redraws the shown channel and marks it read.</summary>
    public void ApplyInfo()
    {
        List<int> unread = GameData.Instance.chatUnReadNumList;
        int index = (int)currentChatType;
        if (index >= 0 && index < unread.Count)
        {
            unread[index] = 0;
        }
    }

    /// <summary>Clears the input line and focuses it after a sent line was taken.</summary>
    public void FocusTheInput()
    {
    }

    /// <summary>Shows each tab's unread count on its mark.</summary>
    public void UpdateSingleAlertMark()
    {
    }
}
