using Engine;

/// <summary>
/// The tap that closes the whole-card view. Screens that paused their draw animations for the
/// card are told to go on, since the card shares the model camera with them.
/// </summary>
public class HideThePropPanel : Component
{
    public GameObject? theEntireCardInfoObj;

    public void OnClick()
    {
        theEntireCardInfoObj?.SetActive(false);
        UIMain? main = UIMain.Instance;
        if (main != null)
        {
            main.theFxHideFlagManager.Show(FxHideFlag.EntireEquipmentOrRetinue);
            if (main.RecentUISTate == UIState.ShopState)
            {
                main.theShopPanel?.GoOnAnimation();
            }
            ActivityPanel? activities = main.theActivityPanel;
            if (main.RecentUISTate == UIState.AcvitiyState
                && activities?.RecentActivityType == ActivityPanel.ActivityType.TimeLimitAwesomeHeroActivity
                && activities.theTimeLimitAwesomeHeroActivity is TimeLimitAwesomeHeroActivity hero)
            {
                if (hero.theDrawCardRewardRoot is { } reveal && reveal.GameObject.ActiveSelf)
                {
                    reveal.GoOnAnimation();
                }
                hero.CreateCharacterModelFromCache();
            }
        }
        TutorialManager.sInstance?.OnTutorialStepForEmptyStep();
    }
}
