using Engine;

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
/// name, the function it needs (0: none; the menu shows a lock while it is closed) and what a tap
/// does (a tap on a closed function says why and goes nowhere).
/// </summary>
public sealed record EntryButton(EntryBar Bar, int Number, string Name, int Function, Action<UIMain> Open)
{
    /// <summary>The shell's field that holds a button's alert mark, read and written in place.</summary>
    public delegate ref SingleAlertMark? AlertMarkField(UIMain main);

    /// <summary>The shell's field that keeps a button, read and written in place.</summary>
    public delegate ref GameObject? ButtonField(UIMain main);

    /// <summary>The state whose name is the button's caption; none for a button of no screen state.</summary>
    public UIState? Caption { get; init; }

    /// <summary>The caption in place of the state's name, where the state has none of its own.</summary>
    public string? CaptionText { get; init; }

    /// <summary>The shell's field for the button's alert mark, if it has one.</summary>
    public AlertMarkField? Mark { get; init; }

    /// <summary>
    /// A second field of the shell that lights the same mark plain, where a counted mark and a
    /// plain one stand for the same thing on one button: the count then reads on the one mark.
    /// </summary>
    public AlertMarkField? PlainMark { get; init; }

    /// <summary>The shell's field that keeps the button (one the function version shows or hides), if any.</summary>
    public ButtonField? Kept { get; init; }

    /// <summary>Whether the button's number is a navigation number rather than a menu number.</summary>
    public bool IsNav => Bar != EntryBar.FunctionMenu;
}
