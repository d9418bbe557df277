/*
 * Checks the answers to companion requests: levelling with books, raising stars with stones and
 * fragments, awakening, buying raise stones, and composing and inserting runes. Each test sets the
 * companion's or the player's state directly, sends the request through the probe, and compares
 * the reply, the last frame, with the state left on the player. Item counts told in the answer are
 * totals after spending, so tests note what was held before asking. Several tests also pin the
 * sample rows they count on, so that a changed row shows up as such.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The companions' growth and runes on the local server with the sample player and tables; the
/// server reads its costs from the loaded tables, as in the client's process.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RetinueGrowthRepliesTests : StaticStateTest
{
    private const int Companion = LocalServerReplies.CompanionID;
    private readonly ReplyProbe probe;

    public RetinueGrowthRepliesTests()
    {
        // LoadAllTables must run after the sample tables are installed, and both before the probe,
        // since the server takes its costs from the loaded tables.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        probe = new ReplyProbe();
    }

    /// <summary>
    /// Found again at each use, so it can serve both to set up the companion and to read it after a
    /// request.
    /// </summary>
    private RetinueProto Retinue => probe.Player.retinues.Single(r => r.id == Companion);

    /// <summary>
    /// The companion's own fragment id comes from its config, so this works only once the tables
    /// are loaded.
    /// </summary>
    private int Fragment => RetinueConfigManger.GetRetinueConfig(Companion).relatedCrackNumID;

    /// <summary>
    /// The level sent is the one the client believes the companion has; the server refuses if it
    /// differs from the real one.
    /// </summary>
    private List<PeerFrame> LevelUp(int level, int times) => probe.Ask(ProtoMsgDefine.C2S_RETINUE_LEVELUP,
        new RetinueLevelUpRequestProto { id = Companion, level = level, times = times }, ProtoMsgDefine.S2C_RETINUE_LEVELUP);

    /// <summary>
    /// A count of 0 raises as many stars as the materials pay for.
    /// </summary>
    private List<PeerFrame> StarUp(int star, int times) => probe.Ask(ProtoMsgDefine.C2S_RETINUE_STARUP,
        new RetinueStarUpRequestProto { id = Companion, star = star, times = times }, ProtoMsgDefine.S2C_RETINUE_STARUP);

    // The battle's quick-upgrade bar sends the same request as the training screen, one level or many.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void LevelUp_AsTheBattleBarAsks_IsAnswered_SpendingTheBooksOfEachLevel(int times)
    {
        // Well above the 103 that five levels reach, so the player's level does not cap the
        // request.
        probe.Player.lv = 150;
        // Starting at 98 lets five levels cross 100, where the price in books changes.
        Retinue.lv = 98;
        int books = PlayerWallet.Count(probe.Player, RetinueGrowthReplies.ExpBookID);

        List<PeerFrame> answer = LevelUp(98, times);

        RetinueLevelUpResponseProto reply = ReplyProbe.Body<RetinueLevelUpResponseProto>(answer[^1]);
        Assert.Equal((0, Companion, 98 + times), (reply.result, reply.id, reply.level));
        // Levels 98 and 99 cost the first block's books, from 100 on the second's.
        long cost = Enumerable.Range(98, times).Sum(level => SampleTables.CompanionBooksPerLevel[level / 100]);
        // Level / 100 picks the price: five levels from 98 pay index 0 for 98 and 99 and index 1
        // for 100, 101 and 102.
        Assert.Equal(books - cost, ReplyProbe.ItemCounts(answer)[RetinueGrowthReplies.ExpBookID]);
        Assert.Equal(98 + times, Retinue.lv);
    }

    [Theory]
    [InlineData(1, 1, 1, ServerErrors.AtTheMost)]        // the player's level is the cap
    [InlineData(5, 4, 1, ServerErrors.BadRequest)]       // the level the client saw is not the companion's
    [InlineData(5, 1, 40, ServerErrors.ItemsShort)]      // more books than held
    [InlineData(5, 1, 0, ServerErrors.BadRequest)]
    public void LevelUp_Refused_AnswersTheCode_AndKeepsLevelAndBooks(int playerLevel, int seen, int times, int code)
    {
        // Asking for 40 levels needs a player above level 41, or the cap would refuse before the
        // books do; that row therefore gets 60. The other rows keep the level they name.
        probe.Player.lv = Math.Max(playerLevel, times > 30 ? 60 : playerLevel);
        int books = PlayerWallet.Count(probe.Player, RetinueGrowthReplies.ExpBookID);

        // The reply must be the only frame, so no book count is told on a refusal.
        Assert.Equal(code, ReplyProbe.Body<RetinueLevelUpResponseProto>(Assert.Single(LevelUp(seen, times))).result);
        Assert.Equal(1, Retinue.lv);
        Assert.Equal(books, PlayerWallet.Count(probe.Player, RetinueGrowthReplies.ExpBookID));
    }

    [Fact]
    public void StarUp_OneStar_SpendsTheRowsStonesAndFragments()
    {
        (int stones, int fragments, _) = SampleTables.CompanionRaiseRows[0];
        int heldStones = PlayerWallet.Count(probe.Player, RetinueGrowthReplies.RaiseStoneID);
        int heldFragments = PlayerWallet.Count(probe.Player, Fragment);

        List<PeerFrame> answer = StarUp(1, 1);

        RetinueStarUpResponseProto reply = ReplyProbe.Body<RetinueStarUpResponseProto>(answer[^1]);
        // The reply gives the stars gained, 1, and then the star reached, 2.
        Assert.Equal((0, 1, 2), (reply.result, reply.star, reply.retinueStar));
        // The whole dictionary is compared, so just the stones and the companion's fragments may
        // change.
        Assert.Equal(new Dictionary<int, long> { [RetinueGrowthReplies.RaiseStoneID] = heldStones - stones, [Fragment] = heldFragments - fragments }, ReplyProbe.ItemCounts(answer));
    }

    [Fact]
    public void StarUp_OneKey_RaisesAsFarAsStonesGo_AndAStoneShortStarIsRefused()
    {
        // Three stones pay rows 1 and 2 (1 + 2), not row 3.
        Assert.Equal(3, RetinueGrowthReplies.StartingRaiseStones);

        RetinueStarUpResponseProto reply = ReplyProbe.Body<RetinueStarUpResponseProto>(StarUp(1, 0)[^1]);

        // Two stars gained from star 1 reach star 3, with no stones left over.
        Assert.Equal((0, 2, 3), (reply.result, reply.star, reply.retinueStar));
        Assert.Equal(ServerErrors.ItemsShort, ReplyProbe.Body<RetinueStarUpResponseProto>(Assert.Single(StarUp(3, 1))).result);
        Assert.Equal(3, Retinue.star);
    }

    /// <summary>
    /// Each row falls one short in a single need and meets the other two, so the code must name
    /// that need.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, ServerErrors.CompanionLevelShort)]
    [InlineData(1, 1, 1, ServerErrors.CompanionStarsShort)]
    [InlineData(1, 2, 0, ServerErrors.CompanionRankShort)]
    public void Awake_RefusesWithTheNeedThatIsUnmet(int level, int stars, int rank, int expected)
    {
        // The attribute rows are built around a first awake row of level 1, 2 stars and rank 1; a
        // changed table fails here instead of giving a puzzling code below.
        Assert.Equal((1, 2, 1), (SampleTables.CompanionAwakeRows[0].Level, SampleTables.CompanionAwakeRows[0].Stars, SampleTables.CompanionAwakeRows[0].Rank));
        (Retinue.lv, Retinue.star, Retinue.rank) = (level, stars, rank);

        RetinueAwakeChangeProto reply = probe.Answer<RetinueAwakeChangeProto, IntIntProto>(ProtoMsgDefine.C2S_RETINUEAWAKE, new IntIntProto { intValue1 = Companion }, ProtoMsgDefine.S2C_RETINUEAWAKE);

        Assert.Equal((expected, 0), (reply.result, Retinue.awakeLevel));
    }

    [Fact]
    public void Awake_NeedsTheRowsStars_ThenSpendsTheMaterial()
    {
        int material = RetinueConfigManger.GetRetinueConfig(Companion).awakeConsumeItemID;
        // The same request is sent twice, so the change in the answer comes from the stars alone.
        var ask = new IntIntProto { intValue1 = Companion, intValue2 = 0 };
        // Refused for the stars the screen asks for, not as a closed function.
        Assert.Equal(ServerErrors.CompanionStarsShort, probe.Answer<RetinueAwakeChangeProto, IntIntProto>(ProtoMsgDefine.C2S_RETINUEAWAKE, ask, ProtoMsgDefine.S2C_RETINUEAWAKE).result);
        // Meets the star need exactly; the level and rank needs are met by the sample companion
        // already.
        Retinue.star = SampleTables.CompanionAwakeRows[0].Stars;
        // Taken after the refused try, just before the one that spends.
        int held = PlayerWallet.Count(probe.Player, material);

        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_RETINUEAWAKE, ask, ProtoMsgDefine.S2C_RETINUEAWAKE);

        Assert.Equal((0, 1), (ReplyProbe.Body<RetinueAwakeChangeProto>(answer[^1]).result, ReplyProbe.Body<RetinueAwakeChangeProto>(answer[^1]).retinueAwakeLevel));
        Assert.Equal(held - SampleTables.CompanionAwakeRows[0].Material, ReplyProbe.ItemCounts(answer)[material]);
    }

    [Fact]
    public void RaiseStones_ForDiamonds_TwoAStone()
    {
        int diamonds = probe.Player.diamond;

        List<PeerFrame> answer = probe.Ask(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, new IntIntProto { intValue1 = RetinueGrowthReplies.RaiseStoneID, intValue2 = 4 },
            ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY);

        Assert.Equal((0, 4), (ReplyProbe.Body<DiamondBuyCommodityResponseProto>(answer[^1]).result, ReplyProbe.Body<DiamondBuyCommodityResponseProto>(answer[^1]).itemNum));
        // Four stones at two diamonds each cost 8.
        Assert.Equal(diamonds - 8, probe.Player.diamond);
        // The three stones held at the start and the four bought make 7.
        Assert.Equal(RetinueGrowthReplies.StartingRaiseStones + 4, ReplyProbe.ItemCounts(answer)[RetinueGrowthReplies.RaiseStoneID]);
    }

    [Fact]
    public void Runes_ComposeSpendsEssence_InlayTakesTheRune_OneKeyNeverSpendsEssence()
    {
        // The rune that hole 0 takes at the companion's present state; hole 2 takes the same one
        // below.
        int rune = RetinueRuneReplies.ExpectedRune(Retinue, 0);
        // Nothing held: the one-key inlay fills nothing and composes nothing.
        RetinueInlayOneKeyResponseProto none = probe.Answer<RetinueInlayOneKeyResponseProto, RetinueInlayOneKeyRequestProto>(ProtoMsgDefine.C2S_RETINUE_INLAY_ONEKEY,
            new RetinueInlayOneKeyRequestProto { id = Companion, type = 1 }, ProtoMsgDefine.S2C_RETINUE_INLAY_ONEKEY);
        Assert.Equal(ServerErrors.ItemsShort, none.result);
        // Essence could have paid for runes, yet the one-key inlay must refuse rather than compose
        // them.
        Assert.Equal(RetinueRuneReplies.StartingEssence, probe.Player.rulemana);

        RuleComposeResultProto composed = probe.Answer<RuleComposeResultProto, RuleComposeProto>(ProtoMsgDefine.C2S_RUNE_COMPOSE,
            new RuleComposeProto { ruleId = rune, num = 2 }, ProtoMsgDefine.S2C_RUNE_COMPOSE);
        // Runes are composed from essence alone, at their gem value each, so two cost twice that
        // value.
        double left = RetinueRuneReplies.StartingEssence - (2 * ItemConfigManager.GetItemConfig(rune).gemValue);
        Assert.Equal((0, rune, left), (composed.result, composed.ruleId, composed.rulemana));

        // Puts one of the two composed runes into hole 2 and leaves the other for the one-key
        // request.
        RetinueRunesInlayResponseProto inserted = probe.Answer<RetinueRunesInlayResponseProto, RetinueRunesInlayRequestProto>(ProtoMsgDefine.C2S_RETINUE_RUNESINLY,
            new RetinueRunesInlayRequestProto { id = Companion, runesHole = 2, runesId = rune }, ProtoMsgDefine.S2C_RETINUE_RUNESINLAY);
        Assert.Equal((0, 2, rune), (inserted.result, inserted.runesHole, inserted.runesId));

        RetinueInlayOneKeyResponseProto oneKey = probe.Answer<RetinueInlayOneKeyResponseProto, RetinueInlayOneKeyRequestProto>(ProtoMsgDefine.C2S_RETINUE_INLAY_ONEKEY,
            new RetinueInlayOneKeyRequestProto { id = Companion, type = 1 }, ProtoMsgDefine.S2C_RETINUE_INLAY_ONEKEY);
        Assert.Equal(0, oneKey.result);
        // The reply shows the holes as they now stand: the rune put in by hand and the one just
        // added make 2.
        Assert.Equal(2, new[] { oneKey.runesHole0, oneKey.runesHole1, oneKey.runesHole2, oneKey.runesHole3 }.Count(r => r == rune));
        // Essence is unchanged since the compose, although holes remain that more runes could have
        // filled.
        Assert.Equal(left, probe.Player.rulemana);
        // The companion keeps one entry per hole, in hole order and without duplicates, after both
        // kinds of inlay.
        Assert.Equal([0, 1, 2, 3], Retinue.runes.Select(r => r.intValue1));
    }

    /// <summary>
    /// The probe goes first, while the state that the base class cleans up is still in place.
    /// </summary>
    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }
}
