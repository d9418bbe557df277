/// <summary>Where an entry button of the main scene sits.</summary>
public enum EntryBar
{
    /// <summary>The navigation bar at the bottom; its buttons carry their number as <see cref="NavBtnClick.navBtn"/>.</summary>
    NavBar,

    /// <summary>The row of event buttons at the top; numbered like the navigation bar's.</summary>
    TopButtons,

    /// <summary>The function menu; its buttons carry their number as <see cref="NavBtnClick.playerSkillBtnNum"/>.</summary>
    FunctionMenu,
}

/// <summary>
/// An entry button of a screen on the main scene: where it sits, its number there, its object's
/// name, the function it needs (0: none; the menu shows a lock while it is closed, a tap on a
/// closed one says why) and what a tap does once the function is open.
/// </summary>
public sealed record EntryButton(EntryBar Bar, int Number, string Name, int Function, Action<UIMain> Open)
{
    /// <summary>The state whose name is the button's caption; none for a button of no screen state.</summary>
    public UIState? Caption { get; init; }

    /// <summary>Whether the button's number is a navigation number rather than a menu number.</summary>
    public bool IsNav => Bar != EntryBar.FunctionMenu;
}
