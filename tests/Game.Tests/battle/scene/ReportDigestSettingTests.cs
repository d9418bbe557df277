/*
 * Checks where the digest multiplier comes from and which report changes the server's digest check
 * notices. The multiplier is process-wide state: the setting tests change the environment
 * variable, call ResetDigestMultiplier, and only then read the property. The check tests sign a
 * report under the multiplier in force and pass StageReportDigest.Matches an explicit one to
 * compare.
 */
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The digest multiplier as a deployment setting, and the server's check of the digest against it.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ReportDigestSettingTests : StaticStateTest
{
    /// <summary>
    /// A field initializer runs before any test body, so this holds the value from before the test;
    /// null means the variable was not set.
    /// </summary>
    private readonly string? saved = Environment.GetEnvironmentVariable(AppSettings.DigestMultiplierVariable);

    public override void Dispose()
    {
        // Passing null removes the variable again, which restores an unset one.
        Environment.SetEnvironmentVariable(AppSettings.DigestMultiplierVariable, saved);
        base.Dispose();
    }

    /// <summary>
    /// Builds a new object with equal values on each call, so two signed reports differ only by the
    /// multiplier used.
    /// </summary>
    private static C_BattleDetailInfo Report() => new()
    {
        macAddress = "", battleBeginTime = 1_700_000_000_000, battleEndTime = 1_700_000_004_321, battleResult = 1, enemyID = 1002,
        clickTimes = 12, autoClickTimes = 2, totalExtraClickTimes = 1, enemyLevel = 3, clickIntervalVariance = 40000f, clickPosDistanceVariance = 2.5f,
        version = 2, remainingHP = 77,
        personInfo = new C_BattlePersonInfo { lv = 4, reborns = 1, HP = 1000, clickDamage = 50, secondDamage = 400, criX = 5, blockDamage = 3 },
    };

    private static BattleDetailInfoProto Signed(C_BattleDetailInfo report)
    {
        // The digest has to be in the description before the conversion, because the wire message
        // is built from the report as it stands.
        report.description = MD5ByVelk.hashToString(report);
        return ClientClass.C2S_Build_BattleDetailInfoProto(report);
    }

    [Theory]
    [InlineData(null, 31)]
    [InlineData("", 31)]
    [InlineData(" 37 ", 37)]
    public void Multiplier_IsTheVariablesValue_OrTodaysOneWhenUnset(string? configured, long expected)
    {
        Environment.SetEnvironmentVariable(AppSettings.DigestMultiplierVariable, configured);
        AppSettings.ResetDigestMultiplier();

        Assert.Equal(expected, AppSettings.DigestMultiplier);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-31")]
    [InlineData("31x")]
    [InlineData("99999999999")]
    public void UnusableMultiplier_FailsNamingTheVariable(string configured)
    {
        Environment.SetEnvironmentVariable(AppSettings.DigestMultiplierVariable, configured);
        AppSettings.ResetDigestMultiplier();

        // The failure comes from reading the property; the reset above does not throw.
        Exception e = Assert.ThrowsAny<Exception>(() => AppSettings.DigestMultiplier);
        Assert.Contains(AppSettings.DigestMultiplierVariable, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ServerCheck_AcceptsTheClientsDigest_UnderTheSameMultiplierOnly()
    {
        BattleDetailInfoProto wire = Signed(Report());
        Assert.True(StageReportDigest.Matches(wire, 31));
        Assert.False(StageReportDigest.Matches(wire, 37));

        AppSettings.DigestMultiplier = 37;
        BattleDetailInfoProto other = Signed(Report());
        Assert.NotEqual(wire.description, other.description);
        Assert.True(StageReportDigest.Matches(other, 37));
    }

    [Fact]
    public void ServerCheck_RefusesAReportChangedAfterSigning_ButNotItsUnsignedParts()
    {
        BattleDetailInfoProto wire = Signed(Report());
        // The remaining HP, its text form and the weapon list lie outside the digest, so the
        // report still matches after these edits.
        wire.remainingHP = 1;
        wire.remainingHPBig = "1E0";
        wire.info!.weapon.Add(new BattleWeaponProto { id = 9, lv = 1 });
        Assert.True(StageReportDigest.Matches(wire, 31));

        // The click count is covered: going from 12 to 13 is enough to break the match.
        wire.clickTimes++;
        Assert.False(StageReportDigest.Matches(wire, 31));
    }

    [Fact]
    public void ServerCheck_AcceptsTheSkillReportOfTheSender()
    {
        GameTimeManager.instance.Local_MS = 1_700_000_000_000;
        List<PlayerSkillInfo> slots = [new PlayerSkillInfo { retinueID = 5, skillID = 11, chargeTimes = 2, accumulatedTime = 1.5f }];
        EndBattleSkillRequestProto report = NetSender.instance.BuildEndBattleSkillRequestProto(10, 20, [11], [15], [2], 1, slots, 1);

        // No separate signing step is needed here, since the sender's builder fills in the digest
        // itself.
        Assert.True(StageReportDigest.Matches(report, 31));
        report.battleType = 2;
        Assert.False(StageReportDigest.Matches(report, 31));
    }
}
