/*
 * Builds a friend detail message from a brief entry: Find searches the book's Others alone and
 * passes a match to Card, giving null when the id is absent.
 */
using morvik;

namespace Peers;

/// <summary>Other players' cards, made from their brief lines: level, power and an empty formation.</summary>
public static class PlayerCards
{
    public static FriendDetailProto? Find(FriendBook book, int playerID) =>
        book.Others.Find(other => other.id == playerID) is { } brief ? Card(brief) : null;

    public static FriendDetailProto Card(BriefPlayerProto brief)
    {
        ArgumentNullException.ThrowIfNull(brief);
        // A null name becomes empty text, and battleInfo is an empty object rather than null.
        return new FriendDetailProto
        {
            id = brief.id, name = brief.name ?? "", isMale = brief.isMale, level = brief.level, leaveTime = brief.leaveTime,
            battlePower = brief.battlepower, battlePowerBig = brief.battlepowerBig, battleInfo = new BaseBattleInfoProto(),
        };
    }
}
