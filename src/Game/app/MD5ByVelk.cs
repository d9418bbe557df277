using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;
using morvik;

/// <summary>
/// Integrity digests the server checks on battle reports: a 64-bit check value over the
/// report's fields, written as signed decimal text and hashed with MD5: one for the battle report,
/// one for the skill-use report.
/// </summary>
public partial class MD5ByVelk : Component
{
    /// <summary>The multiplier of every digest step; a deployment setting, since it must equal the server's.</summary>
    private static long M => AppSettings.DigestMultiplier;

    /// <summary>The battle report's digest.</summary>
    public static string hashToString(C_BattleDetailInfo inputInfo) =>
        calculateMD5(hash(inputInfo).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The battle report's check value, with 64-bit wrap-around. Only the sums of the stat texts'
    /// character codes enter; the lists, remaining HP and the digest itself do not.
    /// </summary>
    public static long hash(C_BattleDetailInfo inputInfo)
    {
        ArgumentNullException.ThrowIfNull(inputInfo);
        C_BattlePersonInfo p = inputInfo.personInfo;
        unchecked
        {
            long baseValue = RSHash(inputInfo.battleEndTime)
                + (((inputInfo.battleResult * M) + inputInfo.enemyID + inputInfo.clickTimes + inputInfo.enemyLevel) * M)
                + RSHash(inputInfo.macAddress) + RSHash(inputInfo.battleBeginTime) + p.lv + p.reborns;
            if (inputInfo.version < 1)
            {
                return baseValue;
            }
            long v = baseValue + Floor(inputInfo.clickPosDistanceVariance) + Floor(inputInfo.clickIntervalVariance) + inputInfo.version;
            if (inputInfo.version < 2)
            {
                return v;
            }
            return RSHash(p.HP.ToString()) + (v * M) + RSHash(p.clickDamage.ToString()) + RSHash(p.reduceDamage.ToString())
                + RSHash(p.secondDamage.ToString()) + RSHash(p.recoverHP.ToString()) + RSHash(p.criX.ToString())
                + RSHash(p.criDamage.ToString()) + RSHash(p.blockX.ToString()) + RSHash(p.blockDamage.ToString())
                + (inputInfo.autoClickTimes + inputInfo.totalExtraClickTimes);
        }
    }

    // The largest integer not above the variance; 2.9 gives 2 and -0.5 gives -1.
    private static long Floor(float value) => (long)Math.Floor(value);

    /// <summary>The skill-use report's digest; taken after every other field has its final value.</summary>
    public static string hashToString(EndBattleSkillRequestProto inputProto) =>
        calculateMD5(hash(inputProto).ToString(CultureInfo.InvariantCulture));

    /// <summary>The skill-use report's check value. Uses and slots are only added, so their order does not matter.</summary>
    public static long hash(EndBattleSkillRequestProto inputProto)
    {
        unchecked
        {
            long a = (RSHash(inputProto.battleEndTime) + (RSHash(inputProto.version) * M) + RSHash(inputProto.battleStartTime) + RSHash(inputProto.battleType)) * M;
            foreach (SkillUseProto use in inputProto.skillDetail)
            {
                a += RSHash(use.skillId) + RSHash(use.useTime) + use.skillRank;
            }
            a *= M;
            SkillInfoProto? info = inputProto.skillInfo;
            if (info == null)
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

    /// <summary>The sum of the text's 16-bit character codes; 0 for none.</summary>
    public static long RSHash(string? str)
    {
        long sum = 0;
        if (str != null)
        {
            foreach (char c in str)
            {
                sum += c;
            }
        }
        return sum;
    }

    /// <summary>x XOR (x shifted right by 32, sign extended).</summary>
    public static long RSHash(long x) => x ^ (x >> 32);

    /// <summary>MD5 of the text's UTF-8 bytes as 32 upper-case hexadecimal digits; the empty text if hashing fails.</summary>
    public static string calculateMD5(string str)
    {
        try
        {
            return Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));
        }
        catch (Exception e) when (e is CryptographicException or PlatformNotSupportedException)
        {
            return "";
        }
    }
}
