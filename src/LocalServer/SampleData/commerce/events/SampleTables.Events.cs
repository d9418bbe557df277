namespace SampleData;

public static partial class SampleTables
{
    /// <summary>The one-time VIP pack's price in every row of the sample VIP table; the local server charges the same.</summary>
    public const int VipBagPrice = 980;
}
