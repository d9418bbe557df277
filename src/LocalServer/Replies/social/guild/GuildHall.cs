using System.Runtime.CompilerServices;
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The guilds of the local server as one player sees them, kept beside the server's copy of that
/// player: three sample guilds with their members (one takes applicants at once, one is full),
/// and the player's own altar boxes and shop purchases of the day.
/// </summary>
public sealed class GuildHall
{
    private static readonly ConditionalWeakTable<EnterGameCharProto, GuildHall> Halls = [];

    public List<LocalGuild> Guilds { get; } = SampleGuilds();

    /// <summary>Altar milestone boxes the player opened today.</summary>
    public List<int> OpenedBoxes { get; } = [];

    /// <summary>Purchases of the player by offer id.</summary>
    public Dictionary<int, int> Bought { get; } = [];

    public int NextGuildID { get; set; } = 600;

    /// <summary>Set on every look-up, so the keeper rebuilds what may have changed; cleared by the keeper.</summary>
    [NotKept]
    internal bool LookedUp;

    public static GuildHall Of(EnterGameCharProto player)
    {
        GuildHall found = Halls.GetValue(player, _ => new GuildHall());
        found.LookedUp = true;
        return found;
    }

    /// <summary>The player's guild, or null without one.</summary>
    public LocalGuild? GuildOf(EnterGameCharProto player) =>
        player.unionInfo is { unionId: > 0 } info ? Guilds.Find(guild => guild.ID == info.unionId) : null;

    public LocalGuild? Find(int guildID) => Guilds.Find(guild => guild.ID == guildID);

    public static BriefPlayerProto Player(int id) => SampleTables.OtherPlayers().Single(player => player.id == id);

    private static List<LocalGuild> SampleGuilds()
    {
        const long day = 86_400_000;
        long now = Peers.LocalServerReplies.LoginTime;
        var open = new LocalGuild
        {
            ID = SampleTables.OpenGuildID, Name = SampleTables.OpenGuildName, Level = 2, Icon = 1, Exp = 1500,
            Recruitment = "欢迎加入", Notice = "每天记得捐献！", AcceptsAtOnce = true,
        };
        open.Members.AddRange([
            LocalGuild.Member(Player(3001), 0, now - (day / 2)), LocalGuild.Member(Player(3002), 1, now - (3 * day / 2)),
            LocalGuild.Member(Player(3003), 2), LocalGuild.Member(Player(3004), 2, now - (3 * day)),
        ]);
        open.Log.Add((now - day, "Ingrid成为了副会长"));
        open.Bosses.AddRange([
            new GuildBossInfoProto { instId = 11, bossId = 1, status = 4, needGuildLevel = 1, requiredPoints = SampleTables.GuildBossPoints },
            new GuildBossInfoProto { instId = 12, bossId = 2, status = 1, needGuildLevel = 2, requiredPoints = SampleTables.GuildBossPoints },
            new GuildBossInfoProto { instId = 13, bossId = 3, status = 0, needGuildLevel = 3, requiredPoints = SampleTables.GuildBossPoints },
        ]);
        var full = new LocalGuild { ID = 502, Name = "铁橡堡", Level = 1, Icon = 0, Exp = 200, Recruitment = "暂时满员", ExtraMembers = 9 };
        full.Members.Add(LocalGuild.Member(Player(3201), 0));
        var picky = new LocalGuild { ID = 503, Name = "余烬之火", Level = 3, Icon = 2, Exp = 3500, Recruitment = "30级以上" };
        picky.Members.Add(LocalGuild.Member(Player(3301), 0));
        return [open, full, picky];
    }
}
