public partial class GuildConfigManager
{
    public class GuildRankConfig
    {
        /// <summary>
        /// Key of both the level dictionary and the override merge, which uses it to find the list
        /// entries a new row replaces.
        /// </summary>
        public int guildLevel;
        /// <summary>Guild experience at which this level starts.</summary>
        public int guildExp;
        public int guildCapacity;
        /// <summary>
        /// GetGuildBossDifficultyFromGuildBossID scans for this id and takes bossDifficulty from
        /// the first match, so when several levels open one boss, list order decides.
        /// </summary>
        public int openBossID;
        public string? openBossName;
        public int bossDifficulty;
        public int bossRewardExp;
        public int challengeRewardReputation;
        public int bossRewardReputation;
        public int altarThreshold1;
        public int altarThreshold2;
        public int altarThreshold3;
        public int altarThreshold4;
        public int altarThreshold5;

        /// <summary>
        /// Leaves a zero row, which GetGuildRankConfig returns when neither the asked level nor the
        /// row count is a known level.
        /// </summary>
        public GuildRankConfig()
        {
        }

        public GuildRankConfig(m.GuildRankConfig row)
        {
            guildLevel = row.GuildLevel;
            guildExp = row.GuildExp;
            guildCapacity = row.GuildCapacity;
            openBossID = row.OpenBossID;
            // Copied as it comes, so it can be null, unlike the donation's cost text.
            openBossName = row.OpenBossName;
            bossDifficulty = row.BossDifficulty;
            bossRewardExp = row.BossRewardExp;
            challengeRewardReputation = row.ChallengeRewardReputation;
            bossRewardReputation = row.BossRewardReputation;
            altarThreshold1 = row.AltarThreshold1;
            altarThreshold2 = row.AltarThreshold2;
            altarThreshold3 = row.AltarThreshold3;
            altarThreshold4 = row.AltarThreshold4;
            altarThreshold5 = row.AltarThreshold5;
        }
    }

    public class GuildContributionConfig
    {
        public int type;
        public int progressAdvance;
        public int guildExpProgress;
        public int contributionGot;
        /// <summary>":"-separated: part 2 the cost icon's sprite name, part 3 the amount shown.</summary>
        public string cost = "";
        public float criticalRate;
        public int criticalMultiplier;

        /// <summary>
        /// The row for an unknown donation type: numbers are zero and cost is empty rather than
        /// null.
        /// </summary>
        public GuildContributionConfig()
        {
        }

        public GuildContributionConfig(m.GuildContributionConfig row)
        {
            type = row.Type;
            progressAdvance = row.ProgressAdvance;
            guildExpProgress = row.GuildExpProgress;
            contributionGot = row.ContributionGot;
            cost = row.Cost ?? "";
            criticalRate = row.CriticalRate;
            criticalMultiplier = row.CriticalMultiplier;
        }
    }

    public class GuildBossMarkConfig
    {
        /// <summary>Damage threshold of the mark.</summary>
        public double damage;
        public int point;

        public GuildBossMarkConfig()
        {
        }

        /// <summary>
        /// Used by both the file load and the override. Neither sorts, and the lookup stops at the
        /// first threshold above the damage, so list order matters.
        /// </summary>
        public GuildBossMarkConfig(m.GuildBossMarkConfig row)
        {
            damage = row.Damage;
            point = row.Point;
        }
    }

    public class GuildBossRankConfig
    {
        /// <summary>First rank of the band.</summary>
        public int rank;
        /// <summary>The guild contribution the band awards (part 3 of the reward text).</summary>
        public int guildAttribute;

        public GuildBossRankConfig()
        {
        }

        /// <summary>
        /// The file load calls this only for a No above 0, while an override builds a band for any
        /// No.
        /// </summary>
        public GuildBossRankConfig(m.GuildBossRankConfig row)
        {
            rank = row.No;
            // A text such as "3:7:500" gives 500. The parse writes straight into the field.
            if (!ConfigText.TryParseInt(ThirdPart(row.Contribution), out guildAttribute))
            {
                // The band then awards nothing.
                ConfigText.ReportBadPiece("GuildBossRankConfig", row.No, "Contribution", row.Contribution ?? "");
                // Set explicitly, so the result does not depend on what the failed parse left in
                // the field.
                guildAttribute = 0;
            }
        }

        /// <summary>The third ":"-separated part of a text (the first two are not read); empty when it has fewer parts.</summary>
        private static ReadOnlySpan<char> ThirdPart(ReadOnlySpan<char> text)
        {
            // Each pass cuts one leading part: "3:7:500:9" becomes "7:500:9", then "500:9".
            for (int part = 0; part < 2; part++)
            {
                int colon = text.IndexOf(':');
                if (colon < 0)
                {
                    // Fewer than two colons, which includes a null Contribution, since a null
                    // string converts to an empty span.
                    return default;
                }
                text = text[(colon + 1)..];
            }
            // Drops any fourth and later parts, so "500:9" yields "500"; without another colon the
            // whole rest is the third part.
            int end = text.IndexOf(':');
            return end < 0 ? text : text[..end];
        }
    }
}
