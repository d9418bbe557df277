/*
 * Pins the number and the text computed from a battle report, for report versions one and two.
 * Each test fills the same fixed report and compares the result with a sum worked out by hand, so
 * a changed term, order or rounding shows up as a different number. The expected sums hold for a
 * multiplier of 31.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

// The digest reads its multiplier from the deployment settings, which other tests change.
[Collection(StaticsCollection.Name)]
public class MD5ByVelkReportTests : StaticStateTest
{
    private static C_BattleDetailInfo Report(int version) => new()
    {
        macAddress = "",
        battleBeginTime = 1000,
        battleEndTime = 2000,
        battleResult = 1,
        enemyID = 5,
        clickTimes = 3,
        enemyLevel = 7,
        autoClickTimes = 2,
        totalExtraClickTimes = 1,
        clickPosDistanceVariance = 2.9f,
        clickIntervalVariance = -0.5f,
        version = version,
        personInfo = new C_BattlePersonInfo { lv = 10, HP = 100, clickDamage = 5 },
    };

    [Fact]
    public void VersionOneDigest_IsWireExact()
    {
        // 2000 + ((1*31)+5+3+7)*31 + 1000 + 10 = 4436; + floor(2.9) + floor(-0.5) + 1 = 4438.
        Assert.Equal(4438, MD5ByVelk.hash(Report(1)));
        Assert.Equal("B0A665A28EFD91535ABB111D656ECD04", MD5ByVelk.hashToString(Report(1)));
    }

    [Fact]
    public void VersionTwoDigest_AddsTheStatTextsAndTheExtraClicks()
    {
        C_BattleDetailInfo r = Report(2);
        C_BattlePersonInfo p = r.personInfo;
        // Each stat adds the character codes of its text, so a stat written as "100" adds 49 + 48
        // + 48 = 145. Changing how these numbers are formatted therefore changes the digest.
        long texts = new[] { p.HP, p.clickDamage, p.reduceDamage, p.secondDamage, p.recoverHP, p.criX, p.criDamage, p.blockX, p.blockDamage }
            .Sum(v => (long)v.ToString().Sum(c => c));

        // 4439 is one more than the version-one sum, since the version itself is a term.
        Assert.Equal(texts + (4439 * 31) + 3, MD5ByVelk.hash(r));
    }

    [Fact]
    public void Digest_IgnoresTheListsRemainingHpAndDescription()
    {
        C_BattleDetailInfo r = Report(2);
        long before = MD5ByVelk.hash(r);
        r.remainingHP = 55;
        r.description = "x";
        r.personInfo.battleWeaponInfoList.Add(new C_BattleWeapon { id = 1 });

        Assert.Equal(before, MD5ByVelk.hash(r));
    }
}
