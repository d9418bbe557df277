/*
 * Sends doubles through Drain as received server messages and then reads what Profile holds. The
 * login test hides the bad numbers in a snapshot encoded inside the login reply; the two gold
 * tests use the plain single-value push. Tests that count warnings open their log capture before
 * Drain, or the lines would be missed.
 */
using Engine;
using Game.Tests.Model;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>Tampered numbers from the server: a NaN or an infinity reads as 0, every other value as sent.</summary>
public sealed class NonFiniteNumberTests : DispatchTest
{
    [Fact]
    public void LoginSnapshot_WithNaNAndInfiniteNumbers_ReadsThemAs0_AndKeepsEveryOtherValue()
    {
        LoginSnapshotFixture.AddItemRows();
        EnterGameCharProto snapshot = LoginSnapshotFixture.Build();
        (snapshot.gold, snapshot.exp, snapshot.energy) = (double.NaN, double.PositiveInfinity, double.NegativeInfinity);
        snapshot.rulemana = 1e300;
        using var log = Log.Capture();

        Drain([Received(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(snapshot) }), .. LoginSequenceTests.LoginData()]);

        Assert.Equal((0d, 0d), (Profile.Gold, Profile.Exp));
        Assert.Equal(1500, Profile.Diamond);
        // Three snapshot fields are non-finite, yet only one warning line may mention them, so the
        // warning counts per message and not per field.
        Assert.Single(log.Lines(LogLevel.Warning), l => l.Contains("NaN or infinite", StringComparison.Ordinal));
    }

    /// <summary>
    /// The finite rows guard against a range limit: -1e308 is near the lowest double and must still
    /// arrive unchanged.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    [InlineData(double.NegativeInfinity, 0)]
    [InlineData(-1e308, -1e308)]
    [InlineData(-0.5, -0.5)]
    [InlineData(12345.75, 12345.75)]
    public void GoldPush_ReadsOnlyANaNOrAnInfinityAs0(double sent, double held)
    {
        Drain(Received(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = sent }));

        Assert.Equal(held, Profile.Gold);
    }

    [Fact]
    public void FloodOfNaNPushes_WritesItsWarningCounted()
    {
        using var log = Log.Capture();

        // With 1000 messages, the first plus the powers 10, 100 and 1000 give the 4 that the bound
        // below adds to FloodLines.
        Drain([.. Enumerable.Range(0, 1000).Select(_ => Received(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = double.NaN }))]);

        Assert.Equal(0d, Profile.Gold);
        // A flood of one id: its first lines as they come, then the first and one per power of ten.
        Assert.InRange(log.Lines(LogLevel.Warning).Count(l => l.Contains("NaN or infinite", StringComparison.Ordinal)), 1, RepeatedLogLines.FloodLines + 4);
    }
}
