public static partial class HelperTools
{
    /// <summary>The long stage id: rank × 10000 + big stage × 100 + small stage (32-bit, unchecked as sent).</summary>
    public static int CalculateNormalStageOpenInfoLongID(int rankID, int bigStageID, int smallStageID)
    {
        return unchecked((rankID * 10000) + (bigStageID * 100) + smallStageID);
    }
}
