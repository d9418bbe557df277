using Engine;
using Engine.UI;

/// <summary>The era screen's four tab toggles; each handler acts when its toggle reports that it became active.</summary>
public class AgePanelToggleRoot : Component
{
    public AgePanel? theAgePanel;

    public void OnEpicTargetToggleClicked(UIToggle toggle) => Select(toggle, AgePanel.AgePanelState.EpicTarget);

    public void OnSelfTargetToggleClicked(UIToggle toggle) => Select(toggle, AgePanel.AgePanelState.SelfTarget);

    public void OnServerTargetToggleClicked(UIToggle toggle) => Select(toggle, AgePanel.AgePanelState.ServerTarget);

    public void OnDescriptionToggleClicked(UIToggle toggle) => Select(toggle, AgePanel.AgePanelState.Description);

    private void Select(UIToggle toggle, AgePanel.AgePanelState state)
    {
        if (toggle.Value && theAgePanel != null)
        {
            theAgePanel.RecentState = state;
        }
    }
}
