/*
 * Reads the constants of `ProtoMsgDefine` by reflection once, into name and id pairs, and runs its
 * rules over that list. The name prefix gives the direction, S2C_ or C2S_, and ids need to be
 * unique only within one direction. A new constant is therefore checked without editing these
 * tests, unless it has another prefix or shares an id.
 */
using System.Reflection;

namespace Protocol.Tests;

/// <summary>Self-tests of the message id registry: uniqueness within a direction, ranges, and ids checked by hand.</summary>
public class ProtoMsgDefineTests
{
    /// <summary>
    /// `IsLiteral` keeps const fields only, whose value is read from metadata without an instance.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, int Id)> AllIds = typeof(ProtoMsgDefine)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int))
        .Select(f => (f.Name, (int)f.GetRawConstantValue()!))
        .ToList();

    private static List<(string Name, int Id)> Direction(string prefix) =>
        AllIds.Where(e => e.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    // Nothing here counts the ids or pins the highest: a new message id moves neither check.
    [Fact]
    public void Registry_HoldsBothDirectionsAndTheTwoPseudoIds_Only()
    {
        Assert.NotEmpty(Direction("S2C_"));
        Assert.NotEmpty(Direction("C2S_"));
        var others = AllIds.Where(e => !e.Name.StartsWith("S2C_", StringComparison.Ordinal) && !e.Name.StartsWith("C2S_", StringComparison.Ordinal));
        // Sorted by name, so the order of declaration does not matter. Both ids are negative,
        // outside the range checked for real messages.
        Assert.Equal(new[] { ("CLIENT_ERROR", -100), ("SERVER_DISCONNECTED", -1) }, others.OrderBy(e => e.Name));
        // A static field that is not const would be missing from `AllIds` and escape the other
        // checks, so none may exist.
        Assert.DoesNotContain(typeof(ProtoMsgDefine).GetFields(BindingFlags.Public | BindingFlags.Static), f => !f.IsLiteral);
    }

    [Theory]
    [InlineData("S2C_")]
    [InlineData("C2S_")]
    public void Ids_ArePositive_AndFitTheFrameIdField(string direction)
    {
        // The upper bound is 65535, the largest value of two unsigned bytes; starting at 1 also
        // rules out zero.
        Assert.All(Direction(direction), e => Assert.InRange(e.Id, 1, ushort.MaxValue));
    }

    [Fact]
    public void ServerToClientIds_AreUnique()
    {
        // Selects the repeated ids themselves, so a failure shows which numbers clash.
        Assert.Empty(Direction("S2C_").GroupBy(e => e.Id).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void ClientToServerIds_AreUnique_Except381WhichCarriesTwoRequests()
    {
        var shared = Direction("C2S_").GroupBy(e => e.Id).Where(g => g.Count() > 1).ToList();

        // Exactly one id may be shared; a second clash fails here, and a third name on 381 fails
        // the name list below.
        var only = Assert.Single(shared);
        Assert.Equal(381, only.Key);
        Assert.Equal(new[] { "C2S_ACTIVITY_ANNOUNCE_INFO", "C2S_RECHARGE_GET_REWARD" }, only.Select(e => e.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Directions_AreSeparateNumberSpaces()
    {
        // Both login constants are 1 and both server test constants are 15, so an id identifies a
        // message only together with its direction.
        Assert.Equal(ProtoMsgDefine.S2C_ENTERGAMERET, ProtoMsgDefine.C2S_LOGIN);
        Assert.Equal(ProtoMsgDefine.S2C_SERVER_TEST, ProtoMsgDefine.C2S_SERVER_TEST);
    }

    [Theory]
    [InlineData("S2C_ENTERGAMERET", 1)]
    [InlineData("S2C_REALTIME", 10)]
    [InlineData("S2C_SERVER_TEST", 15)]
    [InlineData("S2C_LOGIN_NEW_CONFIG", 100)]
    [InlineData("S2C_JetLag", 182)]
    [InlineData("S2C_FUNDGRWO_REDTIP", 558)]
    [InlineData("S2C_HARDSTAGE_BOSS_CLEAR", 648)]
    [InlineData("S2C_TRUMPET_CHANGE", 2021)]
    [InlineData("S2C_FUNCTION_VERSION", 2081)]
    [InlineData("S2C_PLANES_ENTER_MAPS", 2210)]
    [InlineData("S2C_GIFT2_JIHUO", 7005)]
    [InlineData("S2C_HUMAN_NOTIFY", 7006)]
    [InlineData("C2S_LOGIN", 1)]
    [InlineData("C2S_SERVER_TEST", 15)]
    [InlineData("C2S_HEARTBEAT", 103)]
    [InlineData("C2S_ORDER_CREATE", 106)]
    [InlineData("C2S_DRAW_ACTIVITY_EQUIP", 357)]
    [InlineData("C2S_ACTIVITY_ANNOUNCE_INFO", 381)]
    [InlineData("C2S_RECHARGE_GET_REWARD", 381)]
    [InlineData("C2S_END_SECRETPLACE_FIHGT", 1051)]
    [InlineData("C2S_PALNES_MOVE", 1402)]
    [InlineData("C2S_ServerForceAction", 4000)]
    [InlineData("C2S_GIFT2_BUY", 7004)]
    public void Id_HasItsDocumentedValue(string name, int id)
    {
        // Names are compared as text, so renaming a constant fails here even though this code
        // still compiles.
        Assert.Contains((name, id), AllIds);
    }
}
