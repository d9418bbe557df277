// The text of the state-name label in each state, from the state's row of the panel table.
public partial class UIMain
{
    /// <summary>The label text of a state: its row's title, or empty for a state with none.</summary>
    public string GetUIStateName(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot) ? slot.TitleIn() : string.Empty;
}
