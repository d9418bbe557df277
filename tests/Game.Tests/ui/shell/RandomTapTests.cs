using Engine.UI;
using Kestrel;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell;

/// <summary>
/// Random taps on whatever the client's main scene shows, from the main screen on: no tap may
/// throw, the screen must always offer something to tap, and a request nobody answers here (there
/// is no server) is counted and must not leave the wait overlay up for good.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RandomTapTests : StaticStateTest
{
    private const int Taps = 400;

    // Buttons that leave the main scene (to the title or into a battle): this fixture has no other scene.
    private static readonly string[] LeavesTheScene = ["BackToTitleBtn", "ExploreBtn"];

    [Theory]
    [InlineData(18)]
    [InlineData(2026)]
    public void RandomTaps_FromTheMainScreen_MeetNoErrorAndNoStuckOverlay(int seed)
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        for (int id = 1; id <= 66; id++)
        {
            f.Data.functionUnlock.AddNewFunctionUnlocked(id);
        }
        f.Shell.UpdateAlerts();
        var random = new Random(seed);
        var unanswered = new HashSet<int>();
        var visited = new HashSet<UIState>();

        for (int i = 0; i < Taps; i++)
        {
            ScreenText screen = f.Screen();
            ScreenItem[] buttons = [.. screen.Tappables.Where(t => t.Kind == ScreenItemKind.Button && !LeavesTheScene.Any(t.Path.Contains))];
            Assert.True(buttons.Length > 0, "nothing to tap after " + i + " taps:\n" + screen);
            ScreenItem pick = buttons[random.Next(buttons.Length)];

            UIDriver.Tap(pick.Path);
            f.Host.RunFrame();

            visited.Add(f.Shell.RecentUISTate);
            foreach (ProtoMessage sent in SentRequests.TakeQueued())
            {
                unanswered.Add(sent.Type);
            }
            if (f.Shell.waitingServerPanel!.GameObject.ActiveSelf)
            {
                // No reply comes: the overlay must give up on its own.
                f.Host.RunUntil(() => !f.Shell.waitingServerPanel.GameObject.ActiveSelf, maxFrames: 31 * 30);
            }
        }

        Assert.NotEmpty(unanswered);
        // The walk gets around: well beyond the main screen and the first level of screens.
        Assert.True(visited.Count >= 15, "states visited: " + string.Join(", ", visited));
    }
}
