using morvik;

namespace Peers;

/// <summary>Other players' cards, made from their brief lines: level, power, the combat values their level gives, and an empty formation.</summary>
public static class PlayerCards
{
    public static FriendDetailProto? Find(FriendBook book, int playerID) =>
        book.Others.Find(other => other.id == playerID) is { } brief ? Card(brief) : null;

    public static FriendDetailProto Card(BriefPlayerProto brief)
    {
        ArgumentNullException.ThrowIfNull(brief);
        return new FriendDetailProto
        {
            id = brief.id, name = brief.name ?? "", isMale = brief.isMale, level = brief.level, leaveTime = brief.leaveTime,
            battlePower = brief.battlepower, battlePowerBig = brief.battlepowerBig, battleInfo = BattleInfo(brief.level),
        };
    }

    /// <summary>
    /// The sample players' combat values grow with their level, as a hero's do: their life, damage and
    /// defence, rates, and a level bonus of one per cent a level over a multiplier of one.
    /// </summary>
    public static BaseBattleInfoProto BattleInfo(int level)
    {
        int lv = Math.Max(1, level);
        return new BaseBattleInfoProto
        {
            hp = lv * 500, clickDamage = lv * 40, reduceDamage = lv * 12, secondDamage = lv * 60, recoverHp = lv * 5,
            CriX = lv * 3, CriDamage = 150 + lv, blockX = lv * 2, blockDamage = lv * 8,
            finalTuningMultiplier = 1 + (lv / 100.0), raiseEF = 0.1, raiseMF = 0.05, raiseGF = 0.2, raiseExplore = 0.1,
        };
    }
}
