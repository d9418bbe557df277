using morvik;

namespace Peers;

/// <summary>The login-data messages that come from the reply sets' state rather than from the player's copy: the mail counts and the broadcast lines.</summary>
public sealed record LoginData
{
    public MailNumProto Mail { get; init; } = new();

    public WorldBroadcastProto Broadcast { get; init; } = new();

    /// <summary>The scripted player's announcement every local login carries: shown from the login for a day, every five minutes, ten times.</summary>
    public static BroadcastProto Announcement(long now) => new()
    {
        id = AnnouncementID, startTime = now - 60_000, endTime = now + 86_400_000, playFrequent = 300, playNum = 10,
        content = AnnouncementText,
    };

    public const int AnnouncementID = 9001;

    /// <summary>Ingrid, vice master of the open guild, calls for members.</summary>
    public const string AnnouncementText = "Ingrid：" + SampleData.SampleTables.OpenGuildName + "公会招人，欢迎加入！";
}
