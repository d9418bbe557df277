/*
 * Passes day tab presses to the panel as day numbers from 1, with one parameterless handler per
 * day so the layout can assign them by position. The panel then sets RecentDay, which redraws the
 * screen; without a panel a press does nothing.
 */
using Engine;

/// <summary>The seven day toggles; each handler runs when its toggle became active.</summary>
public class SevenDayToggleRoot : Component
{
    public SevenDayTargetPanel? theSevenDayTargetPanel;

    public void OnDay1ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(1);

    public void OnDay2ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(2);

    public void OnDay3ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(3);

    public void OnDay4ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(4);

    public void OnDay5ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(5);

    public void OnDay6ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(6);

    public void OnDay7ToggleClicked() => theSevenDayTargetPanel?.OnSevenDayToggleClicked(7);
}
