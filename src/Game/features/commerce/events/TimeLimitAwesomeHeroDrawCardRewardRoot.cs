using Engine;

/// <summary>The limited hero draw's result presenter. Only what the whole-card closer and the result slots call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitAwesomeHeroDrawCardRewardRoot : Component
{
    /// <summary>Lets the reveal go on after a whole-card or tutorial pause.</summary>
    public void GoOnAnimation()
    {
    }

    /// <summary>A result slot's fly-in has ended.</summary>
    public void OnFlyAnimationFinished()
    {
    }

    /// <summary>A whole card among the results was tapped.</summary>
    public void OnEntireCardRewardItemClicked(C_Item item)
    {
    }
}
