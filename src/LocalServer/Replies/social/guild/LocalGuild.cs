using morvik;
using SampleData;

namespace Peers;

/// <summary>One guild the local server keeps: its summary fields, members, applicants, texts, log and the day's altar.</summary>
public sealed class LocalGuild
{
    public int ID { get; init; }
    public string Name { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Icon { get; set; }
    public double Exp { get; set; }
    public string Recruitment { get; set; } = "";
    public string Notice { get; set; } = "";

    /// <summary>Takes applicants at once instead of keeping them for the officers.</summary>
    public bool AcceptsAtOnce { get; init; }

    public List<UnionMemberProto> Members { get; } = [];
    public List<UnionMemberProto> Applicants { get; } = [];
    public List<(long Time, string Text)> Log { get; } = [];

    /// <summary>Members counted without a roster, for guilds only shown in the list.</summary>
    public int ExtraMembers { get; init; }

    public int AltarProgress { get; set; }
    public int DonationsToday { get; set; }

    /// <summary>Time-limited offers the guild has left, by offer id.</summary>
    public Dictionary<int, int> Stock { get; } = [];

    /// <summary>The guild's bosses: status 0 locked, 1 open, 2 today's target, 3 and 4 the same as the chosen target.</summary>
    public List<GuildBossInfoProto> Bosses { get; } = [];

    /// <summary>Damage of the day on the guild boss by member id.</summary>
    public Dictionary<int, double> BossDamage { get; } = [];

    /// <summary>The slain boss's reward boxes.</summary>
    public List<GuildBossRewardBoxProto> BossBoxes { get; } = [];

    public int MemberCount => Members.Count + ExtraMembers;

    public int Capacity => SampleTables.GuildLevels[Math.Clamp(Level, 1, SampleTables.GuildLevels.Length) - 1].Capacity;

    public string MasterName => Members.Find(member => member.type == 0)?.name ?? "";

    public UnionSummaryProto Summary() => new()
    {
        id = ID, UnionName = Name, UnionLevel = Level, UnionIcon = Icon, recruitment = Recruitment, UnionExp = Exp,
        num = MemberCount, chairman = MasterName,
    };

    public UnionDetailProto Detail()
    {
        var detail = new UnionDetailProto
        {
            id = ID, UnionName = Name, UnionLevel = Level, UnionIcon = Icon, recruitment = Recruitment, notice = Notice, UnionExp = Exp,
        };
        detail.members.AddRange(Members);
        detail.requestIds.AddRange(Applicants);
        return detail;
    }

    /// <summary>Adds experience and climbs the levels it passes; the top level keeps growing its experience.</summary>
    public void GainExp(double gained)
    {
        Exp += gained;
        while (Level < SampleTables.GuildLevels.Length && Exp >= SampleTables.GuildLevels[Level].Exp)
        {
            Level++;
        }
    }

    public static UnionMemberProto Member(BriefPlayerProto player, int type, long lastDonateTime = 0) => new()
    {
        id = player.id, type = type, name = player.name ?? "", lv = player.level, isMale = player.isMale, peakArenaGrade = player.peakArenaGrade,
        lastOnlineTime = player.leaveTime, lastDonateTime = lastDonateTime,
    };
}
