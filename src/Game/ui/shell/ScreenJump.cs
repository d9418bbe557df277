/// <summary>
/// Where a go-to button, a tip, a hub row or an entry target leads: a state, opened by its row of
/// the panel table (the function the row needs checked first, then the row's way in), or opened
/// another way where the caller's own rules give one.
/// </summary>
public sealed record ScreenJump
{
    private ScreenJump(UIState? state) => State = state;

    /// <summary>The state whose row this jump goes through; none for a jump of its own.</summary>
    public UIState? State { get; }

    /// <summary>What the jump does in place of the row's way in; none for the row's.</summary>
    public Action<UIMain>? Instead { get; private init; }

    /// <summary>The function checked first, in place of the row's; 0 checks none.</summary>
    public int? Function { get; private init; }

    /// <summary>Whether the back stack is cleared once the way in has run.</summary>
    public bool ClearsStack { get; private init; }

    /// <summary>The state by its row's way in, behind its row's function.</summary>
    public static ScreenJump To(UIState state) => new(state);

    /// <summary>The state itself, without the request of its way in, behind its row's function.</summary>
    public static ScreenJump Enter(UIState state) => Via(state, main => main.FadeToUIState(state));

    /// <summary>The state behind its row's function, opened by the caller's own step (a toggle, a step that fills it otherwise).</summary>
    public static ScreenJump Via(UIState state, Action<UIMain> open) => new(state) { Instead = open };

    /// <summary>A jump of the caller's own: its action behind its function (0 for none).</summary>
    public static ScreenJump Other(int function, Action<UIMain> act) => new((UIState?)null) { Instead = act, Function = function };

    /// <summary>The same, with no function checked first.</summary>
    public ScreenJump Ungated() => this with { Function = 0 };

    /// <summary>The same, then the back stack cleared.</summary>
    public ScreenJump ThenClearStack() => this with { ClearsStack = true };
}
