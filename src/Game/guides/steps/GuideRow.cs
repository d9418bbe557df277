using Engine;

/// <summary>How a guided step moves the tutorial on once it has pressed its control.</summary>
internal enum GuideAdvance
{
    /// <summary>Right after the action, in the same tap.</summary>
    AtOnce,

    /// <summary>Not by the tap: the reply to the request, or the screen's own completion, advances.</summary>
    ByCompletion,

    /// <summary>The tutorial manager advances after the short wait.</summary>
    AfterShortWait,

    /// <summary>The step's own routine waits the short wait and advances at the end of that frame.</summary>
    OwnRoutine,

    /// <summary>Advances first, then acts.</summary>
    BeforeAction,
}

/// <summary>
/// One guided step as data: how it reaches and presses its control, how the tutorial moves on,
/// whether a second tap is refused, and the function it needs unlocked.
/// </summary>
/// <param name="Reach">Finds the control; the action bound to it, or null once the step has fallen back.</param>
/// <param name="Advance">How the tutorial moves on.</param>
internal sealed record GuideRow(Func<Component, Action?> Reach, GuideAdvance Advance)
{
    /// <summary>False where every tap acts again; otherwise only the first tap of the step does.</summary>
    public bool Guarded { get; init; } = true;

    /// <summary>The function the step needs unlocked, if any.</summary>
    public int? FunctionID { get; init; }

    /// <summary>True where a locked function only skips the action and the step still advances.</summary>
    public bool AdvancesWhenLocked { get; init; }

    /// <summary>The state the step opens by its row of the panel table, if it opens one.</summary>
    public UIState? Opens { get; init; }

    /// <summary>How far the challenge hub's list moves when the guide appears, if at all.</summary>
    public float? ListScroll { get; init; }

    public GuideRow Unguarded() => this with { Guarded = false };

    /// <summary>A locked function stops the step: nothing happens and it does not advance.</summary>
    public GuideRow OnlyWhenUnlocked(int functionID) => this with { FunctionID = functionID };

    /// <summary>A locked function skips the action, but the step advances all the same.</summary>
    public GuideRow ActsOnlyWhenUnlocked(int functionID) => this with { FunctionID = functionID, AdvancesWhenLocked = true };

    public GuideRow ScrolledBy(float y) => this with { ListScroll = y };
}
