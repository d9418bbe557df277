using Engine;

/// <summary>The limited hero draw's result presenter. Only what the whole-card closer calls exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitAwesomeHeroDrawCardRewardRoot : Component
{
    /// <summary>Lets the reveal go on after a whole-card or tutorial pause.</summary>
    public void GoOnAnimation()
    {
    }
}
