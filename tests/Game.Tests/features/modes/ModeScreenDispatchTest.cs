using Game.Tests.Net.Dispatch;
using Engine;
using Game.Tests.UI;
using Testing.Screens;

namespace Game.Tests.Features.Modes;

/// <summary>
/// Base of the mining-group tests: a main UI in the main scene with a raised wait overlay, the
/// mode screens as plain components under it, and marked texts for the keys the handlers float.
/// </summary>
public abstract class ModeScreenDispatchTest : DispatchTest
{
    protected readonly UIMain Main;
    protected readonly WaitingServerPanel Overlay;

    protected ModeScreenDispatchTest()
    {
        UiTextFixture.Load(253, 283, 316, 318, 320, 321, 322, 323, 324, 325, 394, 395, 396, 397, 597);
        Main = UIMainShell.Build(asMainScene: true);
        Overlay = Main.AddWaitOverlay();
        Overlay.Show();
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();
    }

    protected static string T(int key) => UiTextFixture.T(key);

    protected static T Panel<T>()
        where T : Component, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    /// <summary>The floating lines queued so far, oldest first.</summary>
    protected static string[] Floated() =>
        AttributeChangeManager.attributeChangeSingleLineQueue.Select(line => line.showingString).ToArray();

    protected static bool ErrorShown(LogCapture cap, int code) =>
        cap.Contains(LogLevel.Error, "GetErrorCodeConfig failed errorCode = " + code);
}
