/// <summary>One chat line as received; <see cref="tabId"/> counts from 1 (1 world, 2 guild).</summary>
public class C_ReceiveChatContentResponse
{
    public int tabId;
    public string? playerName;
    public string? content;
    public long sendTime;
    public int playerId;
}

public class C_SendChatResponse
{
    public int result;
}

/// <summary>The stored form of one chat line inside its tab's list.</summary>
public class C_ChatContent
{
    public string? playerName;
    public string? content;
    public long sendTime;
    public int playerId;
}
