/*
 * Pins GameRandom to fixed number sequences and runs the TestBigDecimal debug component in a
 * headless host. Seeded generators are compared with literal values, so a change in the arithmetic
 * or in the number of draws consumed fails here. An unseeded generator takes its seed from the
 * static EngineRandom.Current.
 */
using Engine;
using Testing;

[Collection(StaticsCollection.Name)]
public class GameRandomTests : StaticStateTest
{
    [Fact]
    public void Next_FollowsThePublishedGenerator()
    {
        var random = new GameRandom(0);
        Assert.Equal(-1155484576, random.Next(32));
        Assert.Equal(-723955400, random.Next(32));
        Assert.Equal(-1170105035, new GameRandom(42).Next(32));
    }

    /// <summary>
    /// Bound 10 takes the remainder of a 31-bit draw: 1569741360 gives 0 and 1785505948 gives 8.
    /// Bound 16, a power of two, takes the top four bits instead: 0xBB20B460 gives 11.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 0, 8, 9, 7, 5 })]
    [InlineData(16, new[] { 11, 13, 3, 9, 10 })]
    public void NextInt_MatchesThePublishedSequence(int bound, int[] expected)
    {
        var random = new GameRandom(0);
        Assert.Equal(expected, expected.Select(_ => random.NextInt(bound)).ToArray());
    }

    /// <summary>
    /// Of the 2147483648 possible draws only those below 1500000000 map evenly to this bound. With
    /// seed 0 the first two, 1569741360 and 1785505948, are drawn again, so the third supplies
    /// 516548029. A plain remainder would have returned 69741360 first.
    /// </summary>
    [Fact]
    public void NextInt_RejectsBiasedDraws()
    {
        var random = new GameRandom(0);
        int[] draws = Enumerable.Range(0, 8).Select(_ => random.NextInt(1_500_000_000)).ToArray();
        Assert.Equal(new[] { 516548029, 1302116447, 1368843515, 663681053, 1182054491, 251269761, 1283218719, 715581077 }, draws);
        Assert.Throws<ArgumentException>(() => random.NextInt(0));
    }

    [Fact]
    public void UnseededGenerator_DrawsItsSeedFromTheEngine()
    {
        EngineRandom.Current = new SeededRandom(5);
        int first = new GameRandom().NextInt(1000);
        // The engine source is replaced by a fresh one, since the first generator has already
        // advanced it.
        EngineRandom.Current = new SeededRandom(5);
        Assert.Equal(first, new GameRandom().NextInt(1000));
    }

    [Fact]
    public void DebugComponent_ItsButtonLogsTheParsedValue_WhileEnabled_AndTheChargeLogsItsResult()
    {
        using var host = new HeadlessHost();
        var debug = new GameObject("Debug").AddComponent<TestBigDecimal>();
        debug.targetString = "2.5E3";
        host.RunFrame();
        // Capture starts after the frame, so that only the tap and the charge can add entries to
        // the exact list below.
        using var cap = Log.Capture();

        Assert.Equal(Engine.UI.TapResult.Tapped, Engine.UI.UIDriver.Tap("Debug/" + TestBigDecimal.ButtonLabel));
        var charge = debug.SingleCharge();
        // The charge is an iterator: its body runs only as MoveNext is called, so the loop drives
        // it to its end.
        while (charge.MoveNext())
        {
        }
        debug.Enabled = false;

        Assert.Equal(["anotherTarget = 25E2", "50,000Quiven"], cap.Entries.Select(e => e.Text).ToArray());
        Assert.Equal(Engine.UI.TapResult.Hidden, Engine.UI.UIDriver.Tap("Debug/" + TestBigDecimal.ButtonLabel));
    }
}
