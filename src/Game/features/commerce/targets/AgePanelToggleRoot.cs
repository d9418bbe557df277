using Engine;

/// <summary>The era screen's four tab toggles; each handler runs when its toggle became active.</summary>
public class AgePanelToggleRoot : Component
{
    public AgePanel? theAgePanel;

    public void OnEpicTargetToggleClicked() => Select(AgePanel.AgePanelState.EpicTarget);

    public void OnSelfTargetToggleClicked() => Select(AgePanel.AgePanelState.SelfTarget);

    public void OnServerTargetToggleClicked() => Select(AgePanel.AgePanelState.ServerTarget);

    public void OnDescriptionToggleClicked() => Select(AgePanel.AgePanelState.Description);

    private void Select(AgePanel.AgePanelState state)
    {
        if (theAgePanel != null)
        {
            theAgePanel.RecentState = state;
        }
    }
}
