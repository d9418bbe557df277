/// <summary>Placeholder until the dormant adapters' statics are in; reset with the store channels.</summary>
internal static partial class DormantChannelState
{
    internal static void Reset()
    {
    }
}
