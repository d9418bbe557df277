public static partial class HelperTools
{
    /// <summary>Item type code of a relic, beside the codes of <see cref="REWARD_ITEM_TYPE"/>.</summary>
    public const int Relic = 33;
}
