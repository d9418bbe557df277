using Engine;

/// <summary>The four category toggles of the seven-day screen; each handler runs when its toggle became active.</summary>
public class SingularDayToggleRoot : Component
{
    public SevenDayTargetPanel? theSevenDayTargetPanel;

    public void OnDailyRewardToggleClicked() => theSevenDayTargetPanel?.OnSingularDayToggleClicked(1);

    public void OnMissionToggleClicked() => theSevenDayTargetPanel?.OnSingularDayToggleClicked(2);

    public void OnEquimentEnhancementToggleClicked() => theSevenDayTargetPanel?.OnSingularDayToggleClicked(3);

    public void OnSpecialMarketToggleClicked() => theSevenDayTargetPanel?.OnSingularDayToggleClicked(SevenDayTargetPanel.StoreTab);
}
