/*
 * Pops up one self-disappearing line in the full main scene and, three frames later, expects its
 * text on screen and no error logged since the scene was built.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell.Layout;

[Collection(StaticsCollection.Name)]
public sealed class MainSceneStatLinesTests : StaticStateTest
{
    [Fact]
    public void APopUpLine_OnTheMainScene_ShowsWithTheLineTemplate_AndLogsNoError()
    {
        using var f = ScreenFixture.MainScene();
        using LogCapture log = Log.Capture();

        f.Shell.PopUpSelfDisappearPopUpPanel("+60");
        f.Host.RunFrames(3);

        Assert.Empty(log.Lines(LogLevel.Error));
        Assert.Contains("+60", f.Screen().ToString(), StringComparison.Ordinal);
    }
}
