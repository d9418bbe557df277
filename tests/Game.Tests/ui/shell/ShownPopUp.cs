using Engine;
using Engine.UI;

namespace Game.Tests.UI.Shell;

/// <summary>
/// One pop-up of the main scene shown as a player meets it: it and the hidden objects above it
/// shown, the other screens hidden (one screen is up at a time). Disposing puts all back.
/// </summary>
internal sealed class ShownPopUp : IDisposable
{
    private readonly List<GameObject> shown = [];
    private readonly List<GameObject> hidden = [];

    public ShownPopUp(GameObject popUp)
    {
        for (GameObject? go = popUp; go is not null; go = go.Parent)
        {
            if (!go.ActiveSelf)
            {
                go.SetActive(true);
                shown.Add(go);
            }
        }
        if (UIPath.Find("UIMain/Screens") is { } screens)
        {
            foreach (GameObject screen in screens.Children.Where(s => s.ActiveSelf && !popUp.IsChildOf(s)).ToList())
            {
                screen.SetActive(false);
                hidden.Add(screen);
            }
        }
    }

    /// <summary>Builds every screen of the main scene, so that all their pop-ups are there.</summary>
    public static void BuildEveryScreen(UIMain shell)
    {
        foreach (UIState state in UIMain.RegisteredStates)
        {
            shell.EnsurePanel(state);
        }
    }

    public static int Depth(GameObject go) => go.GetComponentInParent<UIPanel>()?.Depth ?? int.MinValue;

    /// <summary>The screen-covering hit areas' objects under the root, shown or not.</summary>
    public static IEnumerable<GameObject> Covers(GameObject root) =>
        root.GetComponentsInChildren<UIHitArea>(includeInactive: true).Where(a => a.CoversScreen).Select(a => a.GameObject).Distinct();

    public void Dispose()
    {
        shown.ForEach(go => go.SetActive(false));
        hidden.ForEach(go => go.SetActive(true));
    }
}
