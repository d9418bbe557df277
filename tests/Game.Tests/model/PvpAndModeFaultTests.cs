/*
 * Gives the ClientClass converters messages with parts left out and checks that they return a
 * usable record instead of throwing. One theory runs a name-keyed table of converters on zero-byte
 * messages, while the other tests pin what a record holds for a particular gap, such as an absent
 * opponent, status or hero. Where a gap must be reported, a log capture is opened before the
 * conversion and searched for the name of the missing part.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>Error replies without their sub-records and short or partial messages convert without crashing.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PvpAndModeFaultTests : StaticStateTest
{
    /// <summary>
    /// Zero bytes are a valid protobuf message, so this gives a T for which no field was read from
    /// the wire.
    /// </summary>
    private static T Empty<T>() where T : class => ProtoModel.Codec.Decode<T>(ReadOnlyMemory<byte>.Empty);

    /// <summary>
    /// Each lambda decodes and converts only when called, so a converter that throws fails its own
    /// row and not the set-up of the class. A converter added here is tested without further
    /// changes.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> EmptyReplies = new()
    {
        ["start arena"] = () => ClientClass.S2C_BuildStartArenaResponse(Empty<StartArenaResponseProto>()),
        ["refresh opponents"] = () => ClientClass.S2C_BuildRefreshOpponentResult(Empty<RefreshOpponentResponseProto>()),
        ["arena report"] = () => ClientClass.S2C_BuildArenaBattleInfo(Empty<ArenaBattleInfoProto>()),
        ["pvp attack"] = () => ClientClass.S2C_Build_PvPAttackResult(Empty<PvPAttackResultProto>()),
        ["pvp complete"] = () => ClientClass.S2C_Build_PvPAttackCompleteResult(Empty<PvPAttackCompleteResultProto>()),
        ["peak enter"] = () => ClientClass.S2C_BuildEnterPeakArenaResponse(Empty<EnterPeakArenaProto>()),
        ["peak refresh"] = () => ClientClass.S2C_BuildRefreshPeakArenaResponse(Empty<PARefreshOpponentProto>()),
        ["peak fight"] = () => ClientClass.S2C_BuildPeakFightResult(Empty<PeakFightResultProto>()),
        ["ladder enter"] = () => ClientClass.S2C_BuildPLEnterResponse(Empty<PLEnterResponseProto>()),
        ["ladder guild"] = () => ClientClass.S2C_BuildPLGuildInfo(Empty<PLGuildInfoProto>()),
        ["rank list"] = () => ClientClass.S2C_BuildRankListResponse(Empty<RankListResponseProto>()),
        ["alchemy"] = () => ClientClass.S2C_BuildAlchemyResponse(Empty<AlchemyResponseProto>()),
        ["stone operation"] = () => ClientClass.S2C_Build_OperateMysteryStone(Empty<OperationMysteryStoneResponseProto>()),
        ["one-key apart"] = () => ClientClass.S2C_Build_MysteryStoneOneBtnApartResult(Empty<oneKeyApartResponseProto>()),
        ["relic inlay"] = () => ClientClass.S2C_BuildRelicInlayResult(Empty<RelicInlayResultProto>()),
        ["grand secret fight"] = () => ClientClass.S2C_BuildBattleGreatSPRepsonse(Empty<BattleSecretPlaceResponseProto>()),
        ["grand secret reset"] = () => ClientClass.S2C_Build_ResetGreateSPResponse(Empty<ResetGreateSPResponseProto>()),
        ["mystery cave"] = () => ClientClass.S2C_Build_MysteryCaveResponse(Empty<MysteryCaveResponseProto>()),
        ["wanted end"] = () => ClientClass.S2C_Build_WantedBattleEnd(Empty<WantedBattleEndResponseProto>()),
        ["wanted begin"] = () => ClientClass.S2C_Build_WantedBattleBegin(Empty<WantedBattleBeginResponseProto>()),
        ["boss list change"] = () => ClientClass.S2C_Build_BossListChange(Empty<BossInfoChangeProto>()),
        ["wanted damage reward"] = () => ClientClass.S2C_Build_WantedDamageReward(Empty<WantedDamageRewardResponseProto>()),
        ["rob mine"] = () => ClientClass.S2C_BuildRobMineResponse(Empty<RobMineResponseProto>()),
        ["backyard upgrade"] = () => ClientClass.S2C_BuildBackYardMineUpgradeResponse(Empty<BackyardMineUpgradeResponseProto>()),
        ["belief fight end"] = () => ClientClass.S2C_BuildBeliefFightEndResponse(Empty<BeliefFigheEndResponseProto>()),
        ["survivor begin"] = () => ClientClass.S2C_BuildSurvivorTrialBeginResponse(Empty<SurvivalBattleBeginResponseProto>()),
    };

    /// <summary>
    /// Rows carry the key and not the delegate, because xUnit can serialise a string and so list
    /// each reply as a test of its own.
    /// </summary>
    public static TheoryData<string> EmptyReplyNames() => new(EmptyReplies.Keys);

    [Theory]
    [MemberData(nameof(EmptyReplyNames))]
    public void ReplyWithoutSubRecords_ConvertsWithoutCrashing(string name)
    {
        using var cap = Log.Capture();
        Assert.NotNull(EmptyReplies[name]());
    }

    [Fact]
    public void StartArenaError_WithoutEnemyOpponent_GivesEmptyOpponentAndNoReport()
    {
        using var cap = Log.Capture();
        // battleInfo is present but empty. It survives encoding as a zero-length field, and the
        // reply must still end up without a report.
        var proto = new StartArenaResponseProto { result = 5, gold = 40, battleInfo = new ArenaBattleInfoProto() };

        C_StartArenaResponse reply = ClientClass.S2C_BuildStartArenaResponse(ProtoModel.Codec.Decode<StartArenaResponseProto>(ProtoModel.Codec.Encode(proto)));

        Assert.Equal((5, 40L), (reply.result, reply.gold));
        Assert.Null(reply.opponentList);
        Assert.Null(reply.arenaBattleInfo);
        // The two opponent members differ: opponentList stays null, while opponentInfo is a blank
        // record with ID 0 and an empty companion list.
        Assert.Equal(0, reply.opponentInfo.ID);
        Assert.Empty(reply.opponentInfo.retinueInfoList);
        Assert.True(cap.Contains(LogLevel.Error, "OpponentProto"));
    }

    [Fact]
    public void ArenaReportWithoutFinalStatus_GivesEmptyStatus()
    {
        using var cap = Log.Capture();
        C_ArenaBattleInfo report = ClientClass.S2C_BuildArenaBattleInfo(new ArenaBattleInfoProto());
        Assert.NotNull(report.finalStatus);
        Assert.Empty(report.finalStatus!.myFormationList);
    }

    [Fact]
    public void PvPOpponent_WithFewerPropertyValues_LeavesTheMissingOnesZero()
    {
        var proto = new PvPOpponentProto();
        // Values are read by position, so 10 becomes ATK and 20 MIG. The other four positions
        // don't exist here and must give zero, not an index error.
        proto.propertyValues.AddRange([10, 20]);

        PROPERTY_VALUE values = ClientClass.S2C_Build_PvPOpponent(proto).AdditionProperty!;

        Assert.Equal((10, 20, 0, 0, 0L, 0), (values.ATK, values.MIG, values.AGI, values.DEF, values.HPCOM, values.LUCK));
        // A null opponent is accepted too, but gets no property record, unlike one with a short
        // list.
        Assert.Null(ClientClass.S2C_Build_PvPOpponent(null).AdditionProperty);
    }

    [Fact]
    public void PeakEnterSuccess_WithoutItsParts_IsLoggedAndEmpty()
    {
        using var cap = Log.Capture();

        C_EnterPeakArenaResponse reply = ClientClass.S2C_BuildEnterPeakArenaResponse(new EnterPeakArenaProto { result = 0 });

        C_PAPlayerInfo player = reply.peakArenaInfo!.paPlayerInfo!;
        Assert.Empty(player.paOpponents);
        // The name is "S" followed by the server ID, so without a boss part it reads S0 and not
        // null.
        Assert.Equal("S0", player.killerServer);
        Assert.True(cap.Contains(LogLevel.Error, "paInfo"));
        Assert.True(cap.Contains(LogLevel.Error, "bossProto"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void HeroSex_IsReadOppositeWaysByPeakOpponentAndReplayHero(int sex, bool peakOpponentMale)
    {
        var hero = new PVPHeroProto { sex = sex };
        var opponent = new PAOpponentProto { opponent = new PeakArenaOpponentProto { playerInfo = new PVPHeroPAProto { heroProto = hero } } };

        // The same field has two meanings: sex 0 is male for a peak opponent, sex 1 is male for a
        // replay hero. Sharing one reading between the two converters would flip one of them.
        Assert.Equal(peakOpponentMale, ClientClass.S2C_BuildPAOpponent(opponent).isMale);
        Assert.Equal(!peakOpponentMale, ClientClass.S2C_BuildPVPHero(hero).male);
    }

    [Fact]
    public void PeakOpponentWithoutHero_IsLoggedAndKeepsNoName()
    {
        using var cap = Log.Capture();
        C_PAOpponent opponent = ClientClass.S2C_BuildPAOpponent(new PAOpponentProto { instanId = 3 });
        // instanID comes from the outer message and survives. isMale is false because no hero was
        // read, although a hero with sex 0 would make it true.
        Assert.Equal((3, null, false), (opponent.instanID, opponent.name, opponent.isMale));
        Assert.True(cap.Contains(LogLevel.Error, "heroProto"));
    }
}
