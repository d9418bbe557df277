public partial class RelicConfigManager
{
    /// <summary>One quality resonance step: enough relics of at least a rank.</summary>
    public sealed class RelicQRConfig
    {
        /// <summary>
        /// Key of the table and the value NextRow compares, so both always speak of the same level.
        /// </summary>
        public int RelicQRLevel;
        public int NumNeeded;
        public int rankNeeded;
        public BigDecimal attributeMultiplier = new();

        public RelicQRConfig()
        {
            // Sets a default row apart from a row of level 0, which the plain field default would
            // look like.
            RelicQRLevel = -1;
        }

        public RelicQRConfig(m.RelicQRConfig row)
        {
            RelicQRLevel = row.RelicQRLevel;
            NumNeeded = row.NumNeeded;
            // The threshold comes from the row's QualityNeeded; here it goes by the name of rank.
            rankNeeded = row.QualityNeeded;
            attributeMultiplier = row.AttributeMultiplier;
        }
    }

    /// <summary>One star resonance step: enough relics of at least a star count.</summary>
    public sealed class RelicSRConfig
    {
        public int RelicSRLevel;
        public int NumNeeded;
        public int StarNeeded;
        public BigDecimal attributeMultiplier = new();

        public RelicSRConfig()
        {
            RelicSRLevel = -1;
        }

        public RelicSRConfig(m.RelicSRConfig row)
        {
            RelicSRLevel = row.RelicSRLevel;
            NumNeeded = row.NumNeeded;
            StarNeeded = row.StarNeeded;
            attributeMultiplier = row.AttributeMultiplier;
        }
    }

    /// <summary>One enhance resonance step: enough relics of at least a level.</summary>
    public sealed class RelicERConfig
    {
        public int RelicERLevel;
        public int NumNeeded;
        public int enhanceLevelNeeded;
        public BigDecimal attributeMultiplier = new();

        public RelicERConfig()
        {
            RelicERLevel = -1;
        }

        public RelicERConfig(m.RelicERConfig row)
        {
            RelicERLevel = row.RelicERLevel;
            NumNeeded = row.NumNeeded;
            enhanceLevelNeeded = row.EnhanceLevelNeeded;
            attributeMultiplier = row.AttributeMultiplier;
        }
    }

    /// <summary>
    /// With rows of levels 1, 2 and 3, level 1 yields row 2. Level 3 has no successor and yields
    /// row 3 again, so a caller recognises the top by a returned level that is not above its own.
    /// </summary>
    public static RelicQRConfig GetNextRelicQRConfig(int level)
        => NextRow(relicQRConfigDic, level, row => row.RelicQRLevel, () => new RelicQRConfig());

    public static RelicSRConfig GetNextRelicSRConfig(int level)
        => NextRow(relicSRConfigDic, level, row => row.RelicSRLevel, () => new RelicSRConfig());

    public static RelicERConfig GetNextRelicERConfig(int level)
        => NextRow(relicERConfigDic, level, row => row.RelicERLevel, () => new RelicERConfig());

    /// <summary>The row of level + 1 in file order; none: the last row; an empty table: a default row.</summary>
    private static TRow NextRow<TRow>(OrderedTable<int, TRow> table, int level, Func<TRow, int> levelOf, Func<TRow> makeDefault)
    {
        // Remembers the row passed most recently, which becomes the answer when the scan finds no
        // match. It is the last in file order, which is the highest level only if the file is
        // sorted by level.
        TRow? last = default;
        bool any = false;
        foreach (TRow row in table.Values)
        {
            last = row;
            any = true;
            // Compares the level held in the row; a gap in the levels is not skipped. With levels
            // 1 and 3, asking for the successor of 1 falls through to the last row.
            if (levelOf(row) == level + 1)
            {
                return row;
            }
        }
        // The default is made through a delegate so that it is only constructed for an empty
        // table.
        return any ? last! : makeDefault();
    }
}
