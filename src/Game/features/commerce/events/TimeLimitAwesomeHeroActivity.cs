using Engine;

/// <summary>The limited hero draw page. Only what the whole-card closer calls exists so far.</summary>
public partial class TimeLimitAwesomeHeroActivity : Component
{
    /// <summary>The view that reveals the drawn items after a draw.</summary>
    public TimeLimitAwesomeHeroDrawCardRewardRoot? theDrawCardRewardRoot;

    /// <summary>Shows the featured retinue again from the cached card.</summary>
    public void CreateCharacterModelFromCache()
    {
    }
}

/// <summary>The limited hero draw's result presenter. Only what the whole-card closer calls exists so far.</summary>
public partial class TimeLimitAwesomeHeroDrawCardRewardRoot : Component
{
    /// <summary>Lets the reveal go on after a whole-card or tutorial pause.</summary>
    public void GoOnAnimation()
    {
    }
}
