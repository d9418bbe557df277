/*
 * Keeps the decoded requests and hands them to the test across threads. The handlers add through
 * Record on the server's thread, and the public lists return copies made by Snapshot, both under
 * gate, so a test can read while requests still arrive. BadDigests works from such copies and
 * recomputes each digest through StageReportDigest, so it judges only what had arrived when each
 * copy was taken.
 */
using morvik;

namespace Peers;

// What the client reported, in arrival order, for the test to inspect.
public sealed partial class StageServerScript
{
    private readonly List<EnterStageProto> enters = [];
    private readonly List<StageProcessProto> reports = [];
    private readonly List<EndBattleSkillRequestProto> skillReports = [];
    private readonly List<StageBossBattleBeginProto> bossBegins = [];
    private readonly List<StageBossBattleFinishProto> bossReports = [];

    public IReadOnlyList<EnterStageProto> Enters => Snapshot(enters);

    /// <summary>Every stage-continue request, each carrying its battle report.</summary>
    public IReadOnlyList<StageProcessProto> Reports => Snapshot(reports);

    public IReadOnlyList<EndBattleSkillRequestProto> SkillReports => Snapshot(skillReports);

    public IReadOnlyList<StageBossBattleBeginProto> BossBegins => Snapshot(bossBegins);

    /// <summary>Every boss end request with its battle report.</summary>
    public IReadOnlyList<StageBossBattleFinishProto> BossReports => Snapshot(bossReports);

    /// <summary>
    /// Guarded by gate, like the lists above.
    /// </summary>
    private int reviveCount;

    /// <summary>Revive requests the server allowed.</summary>
    public int ReviveCount
    {
        get
        {
            lock (gate)
            {
                return reviveCount;
            }
        }

        // Takes no lock itself: OnRevive holds gate around the whole increment, so no count is
        // lost. The getter it calls locks gate again, which the same thread may do.
        private set => reviveCount = value;
    }

    public int ReportCount
    {
        get
        {
            lock (gate)
            {
                return reports.Count;
            }
        }
    }

    /// <summary>The battle reports whose digest the server would refuse, with the reason; empty when all hold.</summary>
    public IReadOnlyList<string> BadDigests()
    {
        var bad = new List<string>();
        foreach (StageProcessProto report in Reports)
        {
            // A step must carry a battle report, so a missing one is listed as bad; for a boss end
            // below, only a report that is present is checked.
            if (report.battleInfo is not { } info)
            {
                bad.Add("stage step " + report.progress + " has no battle report");
            }
            else if (!StageReportDigest.Matches(info))
            {
                bad.Add("stage step " + report.progress + ": digest " + info.description + ", expected " + StageReportDigest.Expected(info, ReportDigestSetting.Multiplier));
            }
        }
        foreach (StageBossBattleFinishProto report in BossReports)
        {
            if (report.battleInfo is { } info && !StageReportDigest.Matches(info))
            {
                bad.Add("boss end: digest " + info.description + ", expected " + StageReportDigest.Expected(info, ReportDigestSetting.Multiplier));
            }
        }
        foreach (EndBattleSkillRequestProto report in SkillReports)
        {
            // The digest here is the request's own md5 field, not the description of a battle
            // report.
            if (!StageReportDigest.Matches(report))
            {
                bad.Add("skill report of type " + report.battleType + ": digest " + report.md5 + ", expected " + StageReportDigest.Expected(report, ReportDigestSetting.Multiplier));
            }
        }
        return bad;
    }

    private void Record<T>(List<T> list, T item)
    {
        lock (gate)
        {
            list.Add(item);
        }
    }

    /// <summary>
    /// Copies the list because enumerating a live one while Record adds to it would throw. Only the
    /// list is copied: its messages are the same objects the server recorded.
    /// </summary>
    private List<T> Snapshot<T>(List<T> list)
    {
        lock (gate)
        {
            return [.. list];
        }
    }
}
