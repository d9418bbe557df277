using morvik;
using Peers;

namespace SampleData;

/// <summary>The mails a fresh local player finds: a welcome gift of diamonds, an old claimed one and a plain notice.</summary>
public static partial class SampleTables
{
    public const long WelcomeMailID = 101;
    public const int WelcomeMailDiamonds = 150;

    /// <summary>Diamonds, as a reward line's type (and item id).</summary>
    public const int CrystalRewardType = 9;

    public static List<MailProto> Mails() =>
    [
        Mail(WelcomeMailID, "欢迎", "送你一份新手礼物。", 0, 1_700_000_000_000, Reward(CrystalRewardType, WelcomeMailDiamonds)),
        Mail(102, "服务器公告", "维护已经结束。", 1, 1_699_900_000_000, null),
        Mail(103, "竞技场赛季", "您的赛季奖励。", 2, 1_699_800_000_000, Reward(CrystalRewardType, 20)),
    ];

    private static MailProto Mail(long id, string title, string body, int status, long sendTime, RewardProto? reward) => new()
    {
        mailId = id, title = title, description = body, status = status, sendTime = sendTime, senderName = "系统", reward = reward,
    };

    private static RewardProto Reward(int type, int num)
    {
        var reward = new RewardProto();
        reward.items.Add(RewardLines.Reward(type, type, num));
        return reward;
    }
}
