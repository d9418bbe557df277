namespace Game.Tests.UI.Shell;

/// <summary>
/// The tables that lead to screens name states only: every state one of them names has its row
/// of the panel table, which says how the screen is opened.
/// </summary>
public sealed class ScreenJumpMapTests
{
    public static TheoryData<string, UIState[]> Maps => new()
    {
        { "achievement go-to", States(HelperTools.AchievementJumps.Values) },
        { "daily task go-to", States(DailyTaskJumps.Targets.Values) },
        { "how-to-get source", States(TipsPanelHowToGetItPanel.Jumps.Values) },
        { "challenge hub row", States(ChallengeItemClick.Rows.Values) },
        { "entry target", States(UIMain.EntryTargetJumps.Values) },
        { "tutorial step", [.. GuideStepTable.OpenedStates] },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryStateAMapNames_HasItsRow(string map, UIState[] states)
    {
        HashSet<UIState> rows = [.. UIMain.RegisteredStates];

        Assert.NotEmpty(states);
        Assert.True(states.All(rows.Contains), map + " names states without a row: " + string.Join(", ", states.Where(s => !rows.Contains(s))));
    }

    private static UIState[] States(IEnumerable<ScreenJump> jumps) => [.. jumps.Select(j => j.State).OfType<UIState>().Distinct()];
}
