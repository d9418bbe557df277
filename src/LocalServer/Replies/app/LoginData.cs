using morvik;

namespace Peers;

/// <summary>The login-data messages that come from the reply sets' state rather than from the player's copy: the mail counts and the broadcast lines.</summary>
public sealed record LoginData
{
    public MailNumProto Mail { get; init; } = new();

    public WorldBroadcastProto Broadcast { get; init; } = new();

    /// <summary>The session the login hands the client, which its relogins send back.</summary>
    public string Session { get; init; } = "local-session";

    /// <summary>
    /// The scripted player's announcement every local login carries: every five minutes, ten
    /// times, for a day. A line is first due a whole interval after its start, so it started one
    /// interval and a minute before the login: the marquee plays it within its first idle spell.
    /// </summary>
    public static BroadcastProto Announcement(long now) => new()
    {
        id = AnnouncementID, startTime = now - (AnnouncementInterval * 1000L) - 60_000, endTime = now + 86_400_000,
        playFrequent = AnnouncementInterval, playNum = 10, content = AnnouncementText,
    };

    /// <summary>Seconds between two plays of the announcement.</summary>
    public const int AnnouncementInterval = 300;

    public const int AnnouncementID = 9001;

    /// <summary>Ingrid, vice master of the open guild, calls for members.</summary>
    public const string AnnouncementText = "Ingrid：" + SampleData.SampleTables.OpenGuildName + "公会招人，欢迎加入！";
}
