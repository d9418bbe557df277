// The text of the state-name label in each state, from the state's row of the panel table.
public partial class UIMain
{
    /// <summary>
    /// The label text of a state: its row's title, empty for a state with none; the back-stack
    /// markers, which have no row, are named by their member's name.
    /// </summary>
    public string GetUIStateName(UIState state) => PanelSlotsByState.TryGetValue(state, out PanelSlot? slot)
        ? slot.TitleIn()
        : state is UIState.MysteryInfoPopUpPlaceHolder or UIState.TipsDetailPlaceHolder or UIState.TipsHowToGetItPlaceHolder
            ? state.ToString()
            : string.Empty;
}
