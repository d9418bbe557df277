public partial class RetinueConfigManger
{
    /// <summary>
    /// The last shine row in insertion order whose threshold the total meets (the built-in level 0
    /// for any total of 0 or more); a negative total gets the level-1 row, as the walk starts from it.
    /// </summary>
    public static RetinueShinningConfig GetRetinueShinConfigByTotalApptitude(float inputTotalApptitude)
    {
        // Without a level-1 row the walk starts from the built-in level 0.
        RetinueShinningConfig candidate = retinueShinningConfigDic.TryGetValue(1, out RetinueShinningConfig? first)
            ? first
            : GetRetinueShinConfig(0);
        foreach (RetinueShinningConfig row in retinueShinningConfigDic.Values)
        {
            // Compared in single precision, as the total arrives.
            if ((float)row.totalApptitude <= inputTotalApptitude)
            {
                candidate = row;
            }
        }
        return candidate;
    }
}
