using Engine;

/// <summary>The activity hub. Only what the main UI calls exists so far.</summary>
public partial class ActivityPanel : Component
{
    /// <summary>The activity type of the wheel of fortune.</summary>
    public const int WheelOfFortuneActivityType = 16;

    /// <summary>The activity type of the limited hero draw.</summary>
    public const int TimeLimitAwesomeHeroActivityType = 9;

    /// <summary>The activity shown now (an activity type number).</summary>
    public int RecentActivityType;

    /// <summary>The wheel of fortune part.</summary>
    public WheelofFortuneActivity? theWheelOfFortuneActivity;

    /// <summary>The limited hero draw page; none until first loaded.</summary>
    public TimeLimitAwesomeHeroActivity? theTimeLimitAwesomeHeroActivity;
}
