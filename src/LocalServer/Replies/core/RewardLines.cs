using morvik;

namespace Peers;

/// <summary>
/// The reward and activity item lines every reply sends. The client reads a line's count from
/// <c>dNum</c> (a double, so a count past the 32-bit range travels whole); the integer <c>num</c>
/// carries the same count, cut to its range, for the records that read it.
/// </summary>
public static class RewardLines
{
    /// <summary>A reward line of a count of an item of a type.</summary>
    public static RewardItemProto Reward(int type, int id, double count) => new() { type = type, id = id, num = IntCount(count), dNum = count };

    /// <summary>An activity item line (a reward, a cost or a good) of a count of an item of a type.</summary>
    public static ActivityItemProto Activity(int type, int id, double count) => new() { type = type, id = id, num = IntCount(count), dNum = count };

    /// <summary>The count of a line, whichever field the sender filled.</summary>
    public static double Count(RewardItemProto line) => line.dNum != 0 ? line.dNum : line.num;

    private static int IntCount(double count) => count >= int.MaxValue ? int.MaxValue : count <= int.MinValue ? int.MinValue : (int)count;
}
