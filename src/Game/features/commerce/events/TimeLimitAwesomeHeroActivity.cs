using Engine;

/// <summary>The limited hero draw page. Only what the whole-card closer and the draw reply call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitAwesomeHeroActivity : Component
{
    /// <summary>The view that reveals the drawn items after a draw.</summary>
    public TimeLimitAwesomeHeroDrawCardRewardRoot? theDrawCardRewardRoot;

    /// <summary>Shows the featured retinue again from the cached card.</summary>
    public void CreateCharacterModelFromCache()
    {
    }

    public void OnDrawServerConfirmed(C_DrawActivityRetinueResponse response)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityRetinueResponse info, string title, string description)
    {
    }

    public void OnRankInfoServerConfirmed(C_ActivityRankInfo info)
    {
    }
}
