// Friend, mail, notice and chat messages.
using System.ComponentModel;
using ProtoBuf;

namespace morvik;

/// <summary>One chat message, received or sent.</summary>
[ProtoContract(Name = "ChatProto")]
public partial class ChatProto : IExtensible
{
    private IExtension? extensionObject;

    public ChatProto()
    {
        // Both strings are non-nullable and start at the value of their DefaultValue, so a chat
        // without a name or text decodes with no nulls.
        _playerName = "";
        _content = "";
    }

    private int _tabId;
    /// <summary>
    /// Written even at 0, so tab 0 is sent explicitly as 08 00 in hex.
    /// </summary>
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private string _playerName;
    [ProtoMember(2, Name = "playerName", IsRequired = false)]
    [DefaultValue("")]
    public string playerName { get => _playerName; set => _playerName = value; }

    private string _content;
    [ProtoMember(3, Name = "content", IsRequired = false)]
    [DefaultValue("")]
    public string content { get => _content; set => _content = value; }

    private long _sendTime;
    /// <summary>
    /// A long sent as a varint; 0 is skipped, so a message without a time and one with time 0
    /// decode alike.
    /// </summary>
    [ProtoMember(4, Name = "sendTime", IsRequired = false)]
    [DefaultValue(0L)]
    public long sendTime { get => _sendTime; set => _sendTime = value; }

    private int _playerId;
    /// <summary>
    /// The name and this id are both optional and set separately, so a reader may find either one
    /// without the other.
    /// </summary>
    [ProtoMember(5, Name = "playerId", IsRequired = false)]
    [DefaultValue(0)]
    public int playerId { get => _playerId; set => _playerId = value; }

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}

/// <summary>Recent chat messages of one tab in the login snapshot.</summary>
[ProtoContract(Name = "EnterChatProto")]
public partial class EnterChatProto : IExtensible
{
    private IExtension? extensionObject;

    public EnterChatProto() { }

    private int _tabId;
    /// <summary>
    /// Each entry of chatInfo has a tabId of its own. Nothing here makes them match this one.
    /// </summary>
    [ProtoMember(1, Name = "tabId", IsRequired = true)]
    public int tabId { get => _tabId; set => _tabId = value; }

    private readonly List<ChatProto> _chatInfo = new();
    /// <summary>
    /// Messages keep the order in which they were added; no sorting by sendTime takes place.
    /// </summary>
    [ProtoMember(2, Name = "chatInfo")]
    public List<ChatProto> chatInfo => _chatInfo;

    IExtension IExtensible.GetExtensionObject(bool createIfMissing)
        => Extensible.GetExtensionObject(ref extensionObject, createIfMissing);
}
