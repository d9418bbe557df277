using morvik;

namespace Peers;

/// <summary>
/// A team fight the server decides for the arena, the cliff-mine rob and the grand secret realm,
/// computed from both line-ups. Each side is a player (health and a blow of its own) and up to ten
/// fighters on places 0 to 9 (0 to 4 in front, n + 5 behind n). A round: a fallen front place is
/// refilled from the place behind it; the two fighters facing each other on a front place trade
/// ten seconds of their damage per second at once; a front fighter facing nobody hits the other
/// player instead; then both players strike, while both still stand. The fight stops after the
/// third round, or earlier once a player or a whole line-up has fallen. Points as the client
/// counts them: 3 for a standing player, 1 per standing fighter; more points win, an equal count
/// goes to the side with the larger share of its health left, and a full tie to the defender.
/// </summary>
public static class TeamFight
{
    public const int Rounds = 3;
    public const int Places = 10;
    public const int FrontPlaces = 5;

    /// <summary>How long the per-second damage of a round is counted.</summary>
    public const double ExchangeSeconds = 10;

    /// <summary>One side: its fighters, its player's health and the player's own blow per round.</summary>
    public sealed record Side(List<RetinueInfoProto> Fighters, double PlayerHp, double PlayerDamage);

    /// <summary>Power a level gives a player whose copy carries no battle power of its own.</summary>
    public const double PowerPerLevel = 10_000;

    /// <summary>The server's player's power: its recorded battle power, else what its level gives.</summary>
    public static double PlayerPower(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.battlePower > 0 ? player.battlePower : PowerPerLevel * Math.Max(1, player.lv);
    }

    /// <summary>A player's own blow per round, from its battle power.</summary>
    public static double PlayerBlow(double battlePower) => Math.Max(0, battlePower) / 20;

    /// <summary>A side made of a player's (or opponent's) battle power and fighters.</summary>
    public static Side Of(List<RetinueInfoProto> fighters, double battlePower) => new(fighters, Math.Max(0, battlePower), PlayerBlow(battlePower));

    /// <summary>A fighter's damage per second: its own value, else a tenth of its health.</summary>
    public static double DamagePerSecond(RetinueInfoProto fighter) => fighter.secondDamage > 0 ? fighter.secondDamage : fighter.hp / 10;

    /// <summary>The record of the fight of <paramref name="mine"/> (the challenger) against <paramref name="enemy"/>, and whether the challenger won.</summary>
    public static (ArenaBattleInfoProto Record, bool Won) Fight(Side mine, Side enemy)
    {
        ArgumentNullException.ThrowIfNull(mine);
        ArgumentNullException.ThrowIfNull(enemy);
        var left = new Team(mine);
        var right = new Team(enemy);
        var record = new ArenaBattleInfoProto();
        record.myRetinueInfo.AddRange(mine.Fighters);
        for (int round = 1; round <= Rounds; round++)
        {
            record.detail.Add(PlayRound(round, left, right));
            if (left.PlayerHp <= 0 || right.PlayerHp <= 0 || !left.AnyStanding || !right.AnyStanding)
            {
                break;
            }
        }
        record.finalStatus = new ArenaBattleFinalStatusProto { myHp = left.PlayerHp, enemyHp = right.PlayerHp };
        record.finalStatus.myFormation.AddRange(left.Final());
        record.finalStatus.enemyFormation.AddRange(right.Final());
        return (record, Wins(left, right));
    }

    private static ArenaBattleInfoDetailProto PlayRound(int round, Team left, Team right)
    {
        // The places as they stand before the round's advance, which the replay plays itself.
        var detail = new ArenaBattleInfoDetailProto { round = round, myHp = left.PlayerHp, enemyHp = right.PlayerHp };
        detail.myFormation.AddRange(left.Formation());
        detail.enemyFormation.AddRange(right.Formation());
        left.Advance();
        right.Advance();
        bool playersStand = left.PlayerHp > 0 && right.PlayerHp > 0;
        double leftBlow = playersStand ? left.PlayerDamage : 0;
        double rightBlow = playersStand ? right.PlayerDamage : 0;
        for (int place = 0; place < FrontPlaces; place++)
        {
            Fighter? a = left.StandingAt(place);
            Fighter? b = right.StandingAt(place);
            if (a != null && b != null)
            {
                double toB = a.Dps * ExchangeSeconds;
                double toA = b.Dps * ExchangeSeconds;
                b.Hp = Math.Max(0, b.Hp - toB);
                a.Hp = Math.Max(0, a.Hp - toA);
                detail.secondDamage.Add(new ArenaRetinueSecondDamangeProto
                {
                    formationId = place, second = ExchangeSeconds, myRetinueDamage = toB, enemyRetinueDamage = toA, myRetinueHp = a.Hp, enemyRetinueHp = b.Hp,
                });
                AddIfFallen(detail.mySecondDeadRetinue, a);
                AddIfFallen(detail.enemySecondDeadRetinue, b);
            }
            else if (playersStand && a != null)
            {
                leftBlow += a.Dps * ExchangeSeconds;
            }
            else if (playersStand && b != null)
            {
                rightBlow += b.Dps * ExchangeSeconds;
            }
        }
        detail.myMasterDamage = leftBlow;
        detail.enemyMasterDamage = rightBlow;
        right.PlayerHp = Math.Max(0, right.PlayerHp - leftBlow);
        left.PlayerHp = Math.Max(0, left.PlayerHp - rightBlow);
        return detail;
    }

    private static void AddIfFallen(List<int> dead, Fighter fighter)
    {
        if (fighter.Hp <= 0)
        {
            dead.Add(fighter.Info.retinueId);
        }
    }

    private static bool Wins(Team left, Team right)
    {
        int mine = left.Points;
        int theirs = right.Points;
        return mine != theirs ? mine > theirs : left.HealthShare > right.HealthShare;
    }

    private sealed class Fighter(RetinueInfoProto info)
    {
        public RetinueInfoProto Info { get; } = info;

        public double Hp { get; set; } = Math.Max(0, info.hp);

        public double Dps { get; } = Math.Max(0, DamagePerSecond(info));
    }

    private sealed class Team
    {
        private readonly Fighter?[] places = new Fighter?[Places];
        private readonly List<Fighter> all = [];
        private readonly double startHealth;

        public Team(Side side)
        {
            PlayerHp = side.PlayerHp;
            PlayerDamage = side.PlayerDamage;
            // A place holds its first fighter; fighters off the ten places or repeated stay out.
            foreach (RetinueInfoProto info in side.Fighters)
            {
                if (info.formationId is >= 0 and < Places && info.retinueId > 0 && places[info.formationId] == null)
                {
                    var fighter = new Fighter(info);
                    places[info.formationId] = fighter;
                    all.Add(fighter);
                }
            }
            startHealth = PlayerHp + all.Sum(fighter => fighter.Hp);
        }

        public double PlayerHp { get; set; }

        public double PlayerDamage { get; }

        public bool AnyStanding => all.Exists(fighter => fighter.Hp > 0);

        public int Points => (PlayerHp > 0 ? 3 : 0) + all.Count(fighter => fighter.Hp > 0);

        public double HealthShare => startHealth <= 0 ? 0 : (PlayerHp + all.Sum(fighter => fighter.Hp)) / startHealth;

        public Fighter? StandingAt(int place) => places[place] is { Hp: > 0 } fighter ? fighter : null;

        /// <summary>A fallen or empty front place takes the standing fighter behind it.</summary>
        public void Advance()
        {
            for (int place = 0; place < FrontPlaces; place++)
            {
                if (StandingAt(place) == null && StandingAt(place + FrontPlaces) != null)
                {
                    (places[place], places[place + FrontPlaces]) = (places[place + FrontPlaces], places[place]);
                }
            }
        }

        public IEnumerable<RetinueFormationProto> Formation() =>
            Enumerable.Range(0, Places).Where(place => places[place] != null)
                .Select(place => new RetinueFormationProto { formationId = place, retinueId = places[place]!.Info.retinueId });

        public IEnumerable<RetinueBattleInfoProto> Final() =>
            Enumerable.Range(0, Places).Where(place => places[place] != null).Select(place => new RetinueBattleInfoProto
            {
                formationId = place, retinueId = places[place]!.Info.retinueId, hp = places[place]!.Hp, isDead = places[place]!.Hp <= 0,
            });
    }
}
