using Engine;

/// <summary>Relays the end of a result slot's fly-in to the draw view of the screen that is open.</summary>
public class ShopRewardItemAnimationFinished : Component
{
    public void OnAnimationFinished()
    {
        UIMain? main = UIMain.Instance;
        switch (main?.RecentUISTate)
        {
            case UIState.ShopState:
                main.theShopPanel?.shopRewardRoot?.OnFlyAnimationFinished();
                break;
            case UIState.AcvitiyState:
                main.theActivityPanel?.theTimeLimitAwesomeHeroActivity?.theDrawCardRewardRoot?.OnFlyAnimationFinished();
                break;
        }
    }
}
