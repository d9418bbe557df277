using Engine;

/// <summary>
/// The owned-against-needed counter of one cost item on the exchange pages. Only the fill call
/// of the shared item list exists so far; the counter itself belongs to the exchange activity.
/// </summary>
[StandIn("events, mail, guild and social")]
public class TimeLimitExchangeActivityExchangeItemCount : Component
{
    /// <summary>Shows how many of the item the player holds against the count needed.</summary>
    public void ApplyInfo(C_Item targetItem)
    {
    }
}
