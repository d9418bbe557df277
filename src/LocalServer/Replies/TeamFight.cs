/*
 * Writes a battle record for a result the caller has already chosen through won; no combat is
 * simulated. Record totals each side's hp, fills one detail per round from those totals, then adds
 * a final status for each fighter. Slot and Final shape a fighter into the entries these two parts
 * hold.
 */
using morvik;

namespace Peers;

/// <summary>
/// A team fight the server decides for the cliff-mine rob and the grand secret realm: three
/// rounds in which both sides lose health, the loser's fighters all falling in the last one.
/// </summary>
public static class TeamFight
{
    public const int Rounds = 3;

    public static ArenaBattleInfoProto Record(List<RetinueInfoProto> mine, List<RetinueInfoProto> enemy, bool won)
    {
        var record = new ArenaBattleInfoProto();
        record.myRetinueInfo.AddRange(mine);
        double myHp = mine.Sum(fighter => fighter.hp);
        double enemyHp = enemy.Sum(fighter => fighter.hp);
        // Each round takes 20% of the starting total, so 1000 hp reads 800, 600, 400 for the
        // winner and 800, 600, 0 for the loser.
        for (int round = 1; round <= Rounds; round++)
        {
            bool last = round == Rounds;
            var detail = new ArenaBattleInfoDetailProto
            {
                round = round,
                myHp = last && !won ? 0 : myHp * (1 - 0.2 * round),
                enemyHp = last && won ? 0 : enemyHp * (1 - 0.2 * round),
            };
            detail.myFormation.AddRange(mine.Select(Slot));
            detail.enemyFormation.AddRange(enemy.Select(Slot));
            // Deaths are listed in the last round only, by the formationId of every fighter on the
            // losing side.
            if (last)
            {
                (won ? detail.enemyFirstDeadRetinue : detail.myFirstDeadRetinue).AddRange((won ? enemy : mine).Select(fighter => fighter.formationId));
            }
            record.detail.Add(detail);
        }
        var final = new ArenaBattleFinalStatusProto();
        // won is negated for this side alone, so exactly one side is marked dead.
        final.myFormation.AddRange(mine.Select(fighter => Final(fighter, !won)));
        final.enemyFormation.AddRange(enemy.Select(fighter => Final(fighter, won)));
        record.finalStatus = final;
        return record;
    }

    private static RetinueFormationProto Slot(RetinueInfoProto fighter) => new() { formationId = fighter.formationId, retinueId = fighter.retinueId };

    private static RetinueBattleInfoProto Final(RetinueInfoProto fighter, bool dead) => new()
    {
        formationId = fighter.formationId, retinueId = fighter.retinueId, hp = dead ? 0 : fighter.hp * (1 - 0.2 * (Rounds - 1)), isDead = dead,
    };
}
