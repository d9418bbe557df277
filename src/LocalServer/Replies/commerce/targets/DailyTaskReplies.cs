using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>The daily tasks of the server's player, moved on by the deeds other answers report (<see cref="Progress"/>): a claim of a finished, unclaimed task pays it once; any other claim is refused. Each of the server's midnights starts the day's tasks again.</summary>
public sealed class DailyTaskReplies : IReplySet, IDayTurn
{
    public const int LoginTask = 1;
    public const int DrawTask = 3;
    public const int StageTask = 10;
    public const int LoginTaskDiamonds = 20;

    /// <summary>Stages the sample player has cleared on its first day before it comes to the server.</summary>
    public const int FirstDayStages = 2;

    private List<VitalityItemProto> tasks = DayTasks(FirstDayStages);

    /// <summary>A day's tasks: the log-in is done by the player being there, the others start from nothing, the stage task from the stages already cleared that day.</summary>
    private static List<VitalityItemProto> DayTasks(int stagesCleared) =>
    [
        Task(LoginTask, "登录游戏", 1, 1, LoginTaskDiamonds),
        Task(DrawTask, "抽一次卡", 0, 1, 30),
        Task(StageTask, "通关5个关卡", stagesCleared, 5, 40),
    ];

    /// <summary>Every task starts again at midnight, the stage task too.</summary>
    public IEnumerable<PeerFrame> NewDay(EnterGameCharProto player, int day)
    {
        tasks = DayTasks(0);
        return [];
    }

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_VITALITY_GET_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_VITALITY_GET_INFO, Info())]);
        replies.On(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, frame => Claim(replies.Player, Read<IntValueProto>(frame)));
    }

    /// <summary>
    /// The player did a task's deed <paramref name="steps"/> times: its count moves on (to its goal at most)
    /// and, when that finishes it, the client is told how many tasks wait to be claimed.
    /// </summary>
    public IEnumerable<PeerFrame> Progress(int taskID, int steps)
    {
        if (tasks.Find(t => t.id == taskID) is not { finish: false } task || steps <= 0)
        {
            return [];
        }
        task.currentNum = Math.Min(task.requireNum, task.currentNum + steps);
        task.finish = task.currentNum >= task.requireNum;
        return task.finish ? [ReplyRegistry.Frame(ProtoMsgDefine.S2C_VITALITY_ALERT_NUM, new IntValueProto { value = tasks.Count(t => t.finish && !t.gotten) })] : [];
    }

    private VitalityProto Info()
    {
        var info = new VitalityProto { result = 0 };
        info.items.AddRange(tasks);
        return info;
    }

    private List<PeerFrame> Claim(EnterGameCharProto player, IntValueProto? request)
    {
        VitalityItemProto? task = tasks.Find(t => t.id == request?.value);
        if (request == null || task == null || !task.finish || task.gotten)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_VITALITY_GET_REWARD, new VitalityGetRewardProto { result = request == null ? Malformed : Refused, id = request?.value ?? 0 })];
        }
        task.gotten = true;
        return [.. Grant(player, task.reward!), ReplyRegistry.Frame(ProtoMsgDefine.S2C_VITALITY_GET_REWARD, new VitalityGetRewardProto { result = 0, id = task.id, reward = task.reward })];
    }

    private static VitalityItemProto Task(int id, string text, int current, int needed, int diamonds) => new()
    {
        id = id, desc = text, currentNum = current, requireNum = needed, finish = current >= needed, icon = "Task_" + id, unit = "",
        reward = Reward(Line(DiamondType, diamonds)),
    };
}
