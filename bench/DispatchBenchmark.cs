/*
 * Measures how fast a NetReceiver works through prepared messages, without a socket. Setup resets
 * the game state, encodes a mixed burst and a login sequence, then drains both once to prove that
 * they are handled before anything is timed. Both benchmarks go through Drain, which rewinds the
 * message bodies and feeds them to the receiver one by one. Game state is not reset between runs,
 * so handlers work on what earlier runs left behind.
 */
using BenchmarkDotNet.Attributes;
using Kestrel;
using morvik;

namespace Bench;

/// <summary>
/// The path from a queued <see cref="ProtoMessage"/> to a handled message: the drain, the
/// decode, the converter and the handler, for a burst of typical small pushes and for the
/// login snapshot with its ten login-data messages. Messages are made once; each run rewinds
/// their bodies, as the receive thread hands them over at position 0.
/// </summary>
[MemoryDiagnoser]
public class DispatchBenchmark
{
    /// <summary>
    /// Both arrays are filled once in Setup and reused by every run; only the stream positions
    /// inside the messages change.
    /// </summary>
    private ProtoMessage[] burst = null!;
    private ProtoMessage[] login = null!;
    private readonly NetReceiver receiver = new();

    [Params(1000)]
    public int Messages { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        GameState.ResetAll();
        GameData.Instance.playerInfo.Items = new C_Items();
        // The burst's item messages carry id 501, so the bag needs that item before the first
        // drain.
        GameData.Instance.playerInfo.Items.Items.Add(new C_Item { ItemID = 501, Num = 3, type = 5 });
        // One factory per message kind, each deriving its values from the message index so that
        // successive messages of a kind differ. The burst cycles through them: with 1,000 messages
        // and eight kinds, each kind appears 125 times, interleaved and not grouped.
        Func<int, ProtoMessage>[] kinds =
        [
            i => Make(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = 1000 + i }),
            i => Make(ProtoMsgDefine.S2C_HUMAN_CRYSTAL_CHANGE, new IntValueProto { value = i }),
            i => Make(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, new IntValueProto { value = i }),
            i => Make(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, new VariableValueProto { id = 501, value = i }),
            i => Make(ProtoMsgDefine.S2C_HANGUP_GOLD_CHANGE, new DoubleValueProto { value = i * 2.5 }),
            i => Make(ProtoMsgDefine.S2C_HANGUP_MONSTERNUM_CHANGE, new IntValueProto { value = i }),
            i => Make(ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE, new StaminaChangeProto { stamina = i % 120, lastStaminaUseTime = 1_700_000_000_000 + i }),
            i => Make(ProtoMsgDefine.S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE, new ExperienceChangeProto { lv = 1, exp = i, increaseExp = 1 }),
        ];
        burst = Enumerable.Range(0, Messages).Select(i => kinds[i % kinds.Length](i)).ToArray();
        // The first message holds the character snapshot as already encoded bytes inside another
        // message, so handling it involves a nested decode. The login-data messages follow it in
        // the array, and Drain keeps that order.
        login =
        [
            Make(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(Snapshot()) }),
            Make(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, new StringValueProto { value = "" }),
            Make(ProtoMsgDefine.S2C_LOGIN_RELATION, new RelationProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_MAILNUM, new MailNumProto { unreadSystemNum = 3 }),
            Make(ProtoMsgDefine.S2C_LOGIN_INVITATIONNUM, new InvitationNumProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_NOTICE, new StringValueProto { value = "welcome\\nback" }),
            Make(ProtoMsgDefine.S2C_LOGIN_EVENT, new EventBriefInfoProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_BROADCAST, new WorldBroadcastProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_BOSS, new BossListDetailProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_PVP, new PvPBriefProto()),
            Make(ProtoMsgDefine.S2C_LOGIN_EXTRA, new EnterGameCharExtraProto()),
        ];
        // A case that fails is dropped quickly and would flatter the figures: check once.
        using var capture = global::Engine.Log.Capture();
        // These drains must run while the capture is open, since the check below reads only what
        // it recorded.
        Drain(burst);
        Drain(login);
        if (capture.Lines(global::Engine.LogLevel.Error).FirstOrDefault(l => l.Contains("dropped", StringComparison.Ordinal)) is { } failure)
        {
            throw new InvalidOperationException(failure);
        }
        // The log shows only failures that were reported; comparing the mask also catches login
        // data that went missing without an error line.
        if (GameMain.instance.mLoginDataFlag != GameMain.LoginDataComplete)
        {
            throw new InvalidOperationException("the login data did not complete the mask");
        }
    }

    /// <summary>
    /// One operation is the whole burst, so time and allocation figures are for all Messages
    /// together, not for one.
    /// </summary>
    [Benchmark]
    public int Burst() => Drain(burst);

    /// <summary>
    /// One operation covers the snapshot and the ten messages after it, eleven in all.
    /// </summary>
    [Benchmark]
    public int LoginSnapshot() => Drain(login);

    /// <summary>
    /// Returns how many messages the receiver pulled, which also gives the benchmarks a result to
    /// return.
    /// </summary>
    private int Drain(ProtoMessage[] messages)
    {
        foreach (ProtoMessage msg in messages)
        {
            // The previous drain left each stream read to some later position; without the rewind,
            // later runs would not see the full bodies.
            msg.Data!.Position = 0;
        }
        int next = 0;
        // The callback stands in for the receive queue: it hands out messages in array order, then
        // null once none are left. It captures locals, so each drain allocates a closure and a
        // delegate, a small fixed part of the memory figures.
        receiver.DisposeProtoMsg(() => next < messages.Length ? messages[next++] : null);
        return next;
    }

    private static ProtoMessage Make<T>(int id, T body)
        where T : class
    {
        byte[] bytes = ProtoModel.Codec.Encode(body);
        // The stream is read-only but exposes its buffer, so a reader may take the bytes through
        // GetBuffer or TryGetBuffer without copying; the shorter constructors would refuse that.
        return new ProtoMessage(id, new MemoryStream(bytes, 0, bytes.Length, writable: false, publiclyVisible: true));
    }

    /// <summary>A mid-game profile: worn equipment, a companion roster, a bag and the mode blocks.</summary>
    private static EnterGameCharProto Snapshot()
    {
        var proto = new EnterGameCharProto
        {
            cid = 4711, name = "Aster", lv = 37, reborns = 2, exp = 1234.5, gold = 98765.25, crystal = 300, diamond = 1500,
            stamina = 55, currentTime = 1_700_000_999_000, maxbattlePowerBig = "15E30",
            weapons = new WeaponsProto(), cards = new CardsProto(), items = new ItemsProto(), stages = new StagesProto(),
            stageState = new StageStateBriefProto(), contSign = new ContSignProto(),
            normalstage = new NormalStageProto { currentStageId = 3, openedStageDetail = new NormalStageOpenedProto { rankId = 1, bigStageId = 2, smallStageId = 3 } },
            arena = new ArenaProto(), secretPlace = new SecretPlaceInfoProto(), miner = new MinerProto(), stagehangup = new NormalStageHangupProto(),
            kills = new MonsterKillInfoProto(), bossInfo = new BossInfoProto(), fixsoul = new FixSoulProto(), mysteryCave = new MysteryCaveProto(),
            blackMarket = new BlackMarketProto(), greateSecretPlaceProto = new GreateSecretPlaceProto(), wantedInfo = new WantedProto(),
            wish = new WishProto(), unionInfo = new UnionInfoProto(), enchantChange = new WeaponEnchantChangeProto(), survival = new SurvivalProto(),
            skillChallenge = new SkillProto(), rules = new RulesProto(), belief = new BeliefProto(), hardstage = new HardStageProto { hardBossInfo = new BossInfoProto() },
            extraProto = new ExtraProto(), relicPalaceInfo = new RelicPalaceInfoProto(),
        };
        // Companions get ids 301 to 340 with levels 10 to 49, and items get ids 20001 to 20040
        // with counts 5 to 44.
        for (int i = 0; i < 40; i++)
        {
            proto.retinues.Add(new RetinueProto { id = 301 + i, lv = 10 + i, rank = 1, star = 1 });
            proto.items.items.Add(new ItemProto { id = 20001 + i, num = 5 + i, type = 5 });
        }
        for (int i = 0; i < 60; i++)
        {
            proto.weapons.weapons.Add(new WeaponProto { id = 1 + i, lv = 5, rank = 1, raise = 1 });
        }
        // Slots 0 to 9 refer to companions 301 to 310, all of which are in the roster added above;
        // keep the two ranges in step.
        for (int slot = 0; slot < 10; slot++)
        {
            proto.retinueFormation.Add(new RetinueFormationProto { formationId = slot, retinueId = 301 + slot });
        }
        return proto;
    }
}
