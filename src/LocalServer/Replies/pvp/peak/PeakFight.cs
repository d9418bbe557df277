using morvik;

namespace Peers;

/// <summary>
/// A peak fight decided on the local server, six places against six, into the record the peak
/// scene replays. Nothing in it is random: each round every living fighter acts in slot order,
/// strikes the nearest living enemy of its column (front line first, then any front, then any
/// back), and every third round uses its area skill on the target's whole line, which stuns what
/// it hits for the next turn. Every fourth strike of a fighter is critical, strikes whose numbers
/// add up to a multiple of seven miss, and a fighter below half its HP mends a little after its
/// turn. After twenty rounds the side with the larger share of its HP left wins, the player on a tie.
/// </summary>
public static class PeakFight
{
    public const int Slots = 12;
    public const int SideSlots = 6;
    public const int MaxRounds = 20;

    /// <summary>The single-target strike (a projectile) and the line strike of the sample effect table.</summary>
    public const int StrikeSkill = 301;
    public const int LineSkill = 302;

    /// <summary>Peak buffs of the sample table: a stun, and the mending that heals.</summary>
    public const int StunBuff = 2;
    public const int MendBuff = 3;

    private const int Hit = 0;
    private const int Critical = 1;
    private const int Dodge = 2;
    private const int Heal = 4;
    private const int CannotAct = 6;
    private const int BeforeSkill = 0;
    private const int InSkill = 1;
    private const int AfterSkill = 2;
    private const int BuffAdded = 0;
    private const int BuffRemoved = 2;
    private const int CausedByBuff = 0;
    private const int CausedBySkill = 1;

    /// <summary>One fighter: slot 0 to 5 the player's, 6 to 11 the opponent's; type 1 a companion, 2 a peak monster.</summary>
    public sealed record Fighter(int Slot, int Type, int Id, long MaxHp, long Attack);

    /// <summary>Fights the two line-ups and returns the record with its winner, best fighter and defeat hint.</summary>
    public static PVPResultProto Fight(IReadOnlyList<Fighter> fighters, PVPHeroProto me, PVPHeroProto enemy, int loseType)
    {
        var state = fighters.Where(f => f.Slot is >= 0 and < Slots).GroupBy(f => f.Slot).Select(g => new Live(g.First())).ToDictionary(l => l.F.Slot);
        var record = new PVPResultProto { me = me, enemy = enemy };
        record.retinues.AddRange(state.Values.OrderBy(l => l.F.Slot).Select(l => new PVPRetinueProto
        {
            index = l.F.Slot, retinueId = l.F.Id, retinueType = l.F.Type, maxHp = l.F.MaxHp, bp = (l.F.MaxHp / 10) + (l.F.Attack * 2),
        }));
        for (int round = 1; round <= MaxRounds && SideAlive(state, mine: true) && SideAlive(state, mine: false); round++)
        {
            var proto = new PVPRoundProto { round = round };
            foreach (Live actor in state.Values.OrderBy(l => l.F.Slot).ToList())
            {
                if (actor.Hp <= 0 || !SideAlive(state, !IsMine(actor.F.Slot)))
                {
                    continue;
                }
                proto.pvpActions.Add(Act(state, actor, round));
            }
            record.pvpRounds.Add(proto);
        }
        bool won = Share(state, mine: true) >= Share(state, mine: false);
        record.winner = won ? 1 : 0;
        Live best = state.Values.Where(l => IsMine(l.F.Slot) == won).OrderByDescending(l => l.Dealt).ThenBy(l => l.F.Slot).FirstOrDefault()
            ?? state.Values.OrderByDescending(l => l.Dealt).First();
        record.statistic = new PVPStatisticProto { mvpIndex = best.F.Slot, mvpReason = "造成伤害：" + best.Dealt, loseType = won ? 0 : loseType };
        return record;
    }

    private static PVPActionProto Act(Dictionary<int, Live> state, Live actor, int round)
    {
        var action = new PVPActionProto { actorIndex = actor.F.Slot };
        if (actor.Stunned)
        {
            actor.Stunned = false;
            action.pvpMessages.Add(Effect(actor.F.Slot, StunBuff, CannotAct, 0, die: false, BeforeSkill, CausedByBuff));
            action.pvpMessages.Add(Buff(StunBuff, actor.F.Slot, BuffRemoved, 0));
            return action;
        }
        Live target = TargetOf(state, actor.F.Slot)!;
        bool lineSkill = round % 3 == 0;
        int skill = lineSkill ? LineSkill : StrikeSkill;
        action.pvpMessages.Add(Message(0, new StartSkillProto { skillId = skill, targetIndex = target.F.Slot, hitTumeIndex = -1 }));
        List<Live> struck = lineSkill ? [.. LineOf(state, target.F.Slot)] : [target];
        var stunned = new List<Live>();
        foreach (Live victim in struck)
        {
            actor.Strikes++;
            if ((round + actor.F.Slot + victim.F.Slot) % 7 == 0)
            {
                action.pvpMessages.Add(Effect(victim.F.Slot, skill, Dodge, 0, die: false, InSkill, CausedBySkill));
                continue;
            }
            bool critical = actor.Strikes % 4 == 0;
            long damage = actor.F.Attack * (lineSkill ? 6 : 10) / 10 * (critical ? 3 : 2) / 2;
            damage = Math.Min(damage, victim.Hp);
            victim.Hp -= damage;
            actor.Dealt += damage;
            action.pvpMessages.Add(Effect(victim.F.Slot, skill, critical ? Critical : Hit, damage, victim.Hp <= 0, InSkill, CausedBySkill));
            if (lineSkill && victim.Hp > 0 && !victim.Stunned)
            {
                stunned.Add(victim);
            }
        }
        foreach (Live victim in stunned)
        {
            victim.Stunned = true;
            action.pvpMessages.Add(Buff(StunBuff, victim.F.Slot, BuffAdded, 1));
        }
        if (actor.Hp * 2 < actor.F.MaxHp)
        {
            long mend = Math.Min(actor.F.MaxHp / 20, actor.F.MaxHp - actor.Hp);
            actor.Hp += mend;
            action.pvpMessages.Add(Effect(actor.F.Slot, MendBuff, Heal, mend, die: false, AfterSkill, CausedByBuff));
        }
        return action;
    }

    private static Live? TargetOf(Dictionary<int, Live> state, int slot)
    {
        int enemyBase = IsMine(slot) ? SideSlots : 0;
        int column = slot % 3;
        int[] order = [enemyBase + column, enemyBase + 3 + column, enemyBase, enemyBase + 1, enemyBase + 2, enemyBase + 3, enemyBase + 4, enemyBase + 5];
        return order.Select(s => state.GetValueOrDefault(s)).FirstOrDefault(l => l is { Hp: > 0 });
    }

    private static IEnumerable<Live> LineOf(Dictionary<int, Live> state, int slot)
    {
        int first = slot / 3 * 3;
        return Enumerable.Range(first, 3).Select(s => state.GetValueOrDefault(s)).Where(l => l is { Hp: > 0 })!;
    }

    private static bool IsMine(int slot) => slot < SideSlots;

    private static bool SideAlive(Dictionary<int, Live> state, bool mine) => state.Values.Any(l => IsMine(l.F.Slot) == mine && l.Hp > 0);

    private static double Share(Dictionary<int, Live> state, bool mine)
    {
        var side = state.Values.Where(l => IsMine(l.F.Slot) == mine).ToList();
        return side.Count == 0 ? 0 : side.Sum(l => (double)l.Hp) / side.Sum(l => (double)l.F.MaxHp);
    }

    private static PVPMessageProto Effect(int target, int cause, int type, long damage, bool die, int timing, int causeType) =>
        Message(1, new BeEffectProto { targetIndex = target, causeId = cause, type = type, damage = damage, die = die, timing = timing, causeType = causeType });

    private static PVPMessageProto Buff(int buff, int target, int type, int leftRound) =>
        Message(2, new BuffChangeProto { buffId = buff, targetIndex = target, type = type, level = 1, leftRound = leftRound });

    private static PVPMessageProto Message<T>(int type, T body)
        where T : class => new() { type = type, data = ProtoModel.Codec.Encode(body) };

    private sealed class Live(Fighter fighter)
    {
        public Fighter F { get; } = fighter;

        public long Hp { get; set; } = fighter.MaxHp;

        public long Dealt { get; set; }

        public int Strikes { get; set; }

        public bool Stunned { get; set; }
    }
}
