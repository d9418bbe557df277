using morvik;

namespace Peers;

/// <summary>
/// The stage half of a game server, installed on a <see cref="ScriptedGameServer"/>: it answers
/// what a normal stage asks (entry, battle request, one step answer per stage-continue, the
/// skill report, boss entry and boss result) with valid replies, and keeps every report it got
/// so a test can inspect it and check its digest. Settings are read when a request arrives, so
/// a test may change them between steps; they are read on the server's thread, so set them
/// before the request they shape is sent.
/// </summary>
public sealed partial class StageServerScript
{
    private readonly object gate = new();
    private readonly Queue<int> stepResults = new();
    private double progress;

    public StageServerScript(ScriptedGameServer server)
    {
        server.When(ProtoMsgDefine.C2S_STAGE_ENTER, OnEnter);
        server.When(ProtoMsgDefine.C2S_PVE_BATTLE_REQUEST, OnBattleRequest);
        server.When(ProtoMsgDefine.C2S_STAGE_CONTINUE, OnContinue);
        server.When(ProtoMsgDefine.C2S_ENDBATTLE_SKILL, OnSkillReport);
        server.When(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN, OnBossBegin);
        server.When(ProtoMsgDefine.C2S_STAGE_BATTLEEND, OnBossEnd);
        // A revive is allowed; the answer carries no body the client reads.
        server.When(ProtoMsgDefine.C2S_PLAYER_ALIVE, OnRevive);
        server.Ignore(ProtoMsgDefine.C2S_PLAYER_DEAD);
        // Told, not answered: the client expects no reply it acts on.
        server.Ignore(ProtoMsgDefine.C2S_STAGE_LEAVE);
    }

    /// <summary>The small stage the entry answer puts the player on.</summary>
    public int StageID { get; set; } = 1;

    public int RankID { get; set; } = 1;

    /// <summary>The brief's difficulty; the client checks it against its tables (rank base plus chapter).</summary>
    public int Difficulty { get; set; } = 1;

    /// <summary>Level of the stage's monsters.</summary>
    public int Level { get; set; } = 1;

    public int BossID { get; set; } = 1;

    public int BossLevel { get; set; } = 1;

    /// <summary>The player's level; each step answer carries it, raised when the step's experience passed the level's need.</summary>
    public int PlayerLevel { get; set; } = 1;

    /// <summary>The player's experience into its level.</summary>
    public double PlayerExp { get; set; }

    /// <summary>
    /// Experience each player level needs. Set, a step that brings the experience to a level's
    /// need raises the level and carries the rest over, as the game server does; unset, the level stays.
    /// </summary>
    public Func<int, double>? ExpNeedForLevel { get; set; }

    /// <summary>The highest level a player of no reborn reaches.</summary>
    public int MaxPlayerLevel { get; set; } = 100;

    /// <summary>
    /// Decides a boss entry from the server's copy of the player, on the server's thread: the
    /// entry's result code and the frames of what an accepted entry cost (its stamina). Unset,
    /// every entry is accepted for nothing.
    /// </summary>
    public Func<StageBossBattleBeginProto, (int Result, IReadOnlyList<PeerFrame> Paid)>? BossEntry { get; set; }

    /// <summary>
    /// Decides a stage entry on the server's thread before it is answered: 0 accepts it (and may
    /// move <see cref="StageID"/>, <see cref="RankID"/> and <see cref="Difficulty"/> to the stage asked
    /// for), another code refuses it. Unset, every entry gets the stage as set.
    /// </summary>
    public Func<EnterStageProto, int>? Entering { get; set; }

    /// <summary>Records a boss fight's end in the server's copy of the player and fills the answer's tries and stars; on the server's thread.</summary>
    public Action<StageBossBattleFinishProto, StageBossBattleResultProto>? BossEnded { get; set; }

    /// <summary>Told the level and experience after each step, on the server's thread.</summary>
    public Action<int, double>? ExperienceChanged { get; set; }

    private double CurrentProgress
    {
        get
        {
            lock (gate)
            {
                return progress;
            }
        }
    }

    /// <summary>The stage's progress when entered, 0 to 100.</summary>
    public double StartProgress { get; set; }

    /// <summary>Progress each kill adds; reaching 100 completes the stage (the boss may then be fought).</summary>
    public double ProgressPerStep { get; set; } = 10;

    public double ExpPerStep { get; set; } = 5;

    /// <summary>The stage's entries; by default three common monsters of the sample tables.</summary>
    public List<NormalStageDetailProto> Entries { get; } =
    [
        Monster(1, 1001), Monster(2, 1002), Monster(3, 1003),
    ];

    /// <summary>When set, each step answer replaces the entry just reached with this one (by the reported progress).</summary>
    public Func<int, NormalStageDetailProto>? NextEntry { get; set; }

    /// <summary>Result code of the entry answer.</summary>
    public int EnterResult { get; set; }

    /// <summary>Result code of the boss entry answer.</summary>
    public int BossEntryResult { get; set; }

    /// <summary>Where a won boss fight sends the player: 0 stays (back to the stage selection), otherwise that small stage.</summary>
    public int NextStageAfterBoss { get; set; }

    /// <summary>Answers the next stage-continue with <paramref name="resultCode"/> instead of a step; queued in order.</summary>
    public void RefuseNextStep(int resultCode)
    {
        lock (gate)
        {
            stepResults.Enqueue(resultCode);
        }
    }

    /// <summary>A common monster entry (type 0, no prefix, no drops).</summary>
    public static NormalStageDetailProto Monster(int process, int enemyID, int type = 0, int prefix = 0) => new()
    {
        process = process, enemyId = enemyID, enemyIdProfix = prefix, enemyLevel = 1, gold = 10, exp = 5, type = type,
    };

    /// <summary>The entry answer as sent, for a client that starts its battle without asking the server.</summary>
    public NormalStageBriefProto Brief()
    {
        lock (gate)
        {
            progress = StartProgress;
            var brief = new NormalStageBriefProto
            {
                currentStageId = StageID, stageType = 0, level = Level, bossId = BossID, progress = StartProgress,
                difficulty = Difficulty, rankid = RankID, result = EnterResult,
            };
            brief.detail.AddRange(Entries.Select(Copy));
            return brief;
        }
    }

    private static NormalStageDetailProto Copy(NormalStageDetailProto entry)
    {
        var copy = new NormalStageDetailProto
        {
            process = entry.process, enemyId = entry.enemyId, enemyIdProfix = entry.enemyIdProfix, enemyLevel = entry.enemyLevel,
            gold = entry.gold, exp = entry.exp, type = entry.type,
        };
        copy.itemId.AddRange(entry.itemId);
        return copy;
    }

    private static T Decode<T>(PeerFrame frame)
        where T : class => ProtoModel.Codec.Decode<T>(frame.Body);

    private static PeerFrame Frame<T>(int id, T body)
        where T : class => new(id, ProtoModel.Codec.Encode(body));
}
