using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Other players' cards, made from their brief lines: level, power, the combat values their level
/// gives, every sample piece worn, and a line-up of one to three sample companions at their level.
/// </summary>
public static class PlayerCards
{
    public static FriendDetailProto? Find(FriendBook book, int playerID) =>
        book.Others.Find(other => other.id == playerID) is { } brief ? Card(brief) : null;

    /// <summary>The sample companions a line-up draws from, ids 1 up.</summary>
    public const int Companions = 10;

    public static FriendDetailProto Card(BriefPlayerProto brief)
    {
        ArgumentNullException.ThrowIfNull(brief);
        var card = new FriendDetailProto
        {
            id = brief.id, name = brief.name ?? "", isMale = brief.isMale, level = brief.level, leaveTime = brief.leaveTime,
            battlePower = brief.battlepower, battlePowerBig = brief.battlepowerBig, battleInfo = BattleInfo(brief.level),
        };
        card.weapons.AddRange(Enumerable.Range(1, SampleTables.EquipmentPieces).Select(id =>
            new WeaponProto { id = id, lv = 1, rank = 1, raise = 1, equipped = true, alchemyAttribute = new AlchemyAttributeProto() }));
        int fighters = 1 + (Math.Abs(brief.id) % 3);
        for (int place = 0; place < fighters; place++)
        {
            int companion = 1 + ((Math.Abs(brief.id) + place) % Companions);
            card.retinues.Add(new RetinueProto { id = companion, lv = Math.Max(1, brief.level), rank = 1, star = 1 });
            card.retinueFormation.Add(new RetinueFormationProto { formationId = place, retinueId = companion });
        }
        return card;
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
