using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using morvik;

namespace Peers;

/// <summary>
/// The game server's check of a battle report digest, computed from the fields as they arrive
/// on the wire (the exact big-number texts, not the doubles). Written apart from the client's
/// digest so that a field the client fills or converts wrongly shows up as a mismatch.
/// </summary>
public static class StageReportDigest
{
    /// <summary>True when the report's <c>description</c> is the digest of its fields under <paramref name="multiplier"/>.</summary>
    public static bool Matches(BattleDetailInfoProto report, long multiplier) =>
        string.Equals(report.description, Expected(report, multiplier), StringComparison.Ordinal);

    /// <summary>True when the report's digest holds under the configured multiplier.</summary>
    public static bool Matches(BattleDetailInfoProto report) => Matches(report, ReportDigestSetting.Multiplier);

    /// <summary>The digest text the server expects: MD5 (upper-case hex) of the signed decimal check value.</summary>
    public static string Expected(BattleDetailInfoProto report, long multiplier)
    {
        ArgumentNullException.ThrowIfNull(report);
        long value = CheckValue(report, multiplier);
        return Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(value.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>True when the skill report's <c>md5</c> is the digest of its fields under <paramref name="multiplier"/>.</summary>
    public static bool Matches(EndBattleSkillRequestProto report, long multiplier) =>
        string.Equals(report.md5, Expected(report, multiplier), StringComparison.Ordinal);

    public static bool Matches(EndBattleSkillRequestProto report) => Matches(report, ReportDigestSetting.Multiplier);

    public static string Expected(EndBattleSkillRequestProto report, long multiplier)
    {
        ArgumentNullException.ThrowIfNull(report);
        long value = CheckValue(report, multiplier);
        return Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(value.ToString(CultureInfo.InvariantCulture))));
    }

    private static long CheckValue(EndBattleSkillRequestProto q, long m)
    {
        unchecked
        {
            long a = (Fold(q.battleEndTime) + (Fold(q.version) * m) + Fold(q.battleStartTime) + Fold(q.battleType)) * m;
            foreach (SkillUseProto use in q.skillDetail)
            {
                a += Fold(use.skillId) + Fold(use.useTime) + use.skillRank;
            }
            a *= m;
            if (q.skillInfo is not { } info)
            {
                return a;
            }
            foreach (SkillDetailInfoProto slot in info.detail)
            {
                a += slot.calculationTime + (slot.retinueId + slot.skillId) + slot.chargeTimes + slot.accumulatedTime;
            }
            return a + info.calculationTime;
        }
    }

    private static long CheckValue(BattleDetailInfoProto r, long m)
    {
        BattlePersonInfoProto p = r.info ?? new BattlePersonInfoProto();
        unchecked
        {
            long baseValue = Fold(r.battleEndTime) + ((((long)r.battleResult * m) + r.enemyId + r.clickTimes + r.enemyLevel) * m)
                + CharSum(r.macAddress) + Fold(r.battleBeginTime) + p.lv + p.reborns;
            if (r.version < 1)
            {
                return baseValue;
            }
            long v = baseValue + (long)Math.Floor(r.clickPosDistanceVariance) + (long)Math.Floor(r.clickIntervalVariance) + r.version;
            if (r.version < 2)
            {
                return v;
            }
            return CharSum(p.hpBig) + (v * m) + CharSum(p.clickDamageBig) + CharSum(p.reduceDamageBig) + CharSum(p.secondDamageBig)
                + CharSum(p.recoverHpBig) + CharSum(p.CriXBig) + CharSum(p.CriDamageBig) + CharSum(p.blockXBig) + CharSum(p.blockDamageBig)
                + (r.autoClickTimes + r.bonusClickTimes);
        }
    }

    private static long Fold(long x) => x ^ (x >> 32);

    private static long CharSum(string? text)
    {
        long sum = 0;
        foreach (char c in text ?? "")
        {
            sum += c;
        }
        return sum;
    }
}
