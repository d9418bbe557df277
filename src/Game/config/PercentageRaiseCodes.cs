/// <summary>
/// The percentage codes <see cref="BonusBattleInfo.AddAttributePercentageUP"/> knows; any other
/// code changes nothing and logs a warning. Rows that make their bonus record on its first read
/// give that warning at load through <see cref="WarnIfUnknown"/> and skip the code when the record
/// is made, so the warning comes once and at load, as making the record at load would give it.
/// </summary>
internal static class PercentageRaiseCodes
{
    // An unknown code never changes a record, so one record without sub-records serves every warning.
    private static readonly BonusBattleInfo WarningRecord = new(true);

    public static bool IsKnown(int code) => code is (>= 1 and <= 16) or 18 or 19 or 21;

    /// <summary>The record of one raise, made on its first read; an unknown code, warned at load, is left out.</summary>
    public static BonusBattleInfo RecordOf(int code, float value)
    {
        var made = new BonusBattleInfo();
        if (IsKnown(code))
        {
            made.AddAttributePercentageUP(code, value);
        }
        return made;
    }

    public static void WarnIfUnknown(int code, float value)
    {
        if (!IsKnown(code))
        {
            WarningRecord.AddAttributePercentageUP(code, value);
        }
    }
}
