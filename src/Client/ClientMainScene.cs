using System.Globalization;
using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// The headless client's main screen: the player the login brought, by name, level and
/// currencies. The game's own main-screen layout replaces it once it is built.
/// </summary>
public static class ClientMainScene
{
    public const string SceneName = "MainScene";

    /// <summary>The screen's heading, which a script or test looks for after the login.</summary>
    public const string Heading = "Main screen";

    public static void Register() => SceneRegistry.Register(SceneName, Build);

    private static void Build()
    {
        var root = new GameObject("UIRoot");
        root.AddComponent<UIPanel>();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Label(root, "Heading", Heading);
        Label(root, "Player", string.Format(CultureInfo.InvariantCulture, "{0}  Lv {1}", player.Name, player.Lv));
        Label(root, "Currencies", string.Format(CultureInfo.InvariantCulture, "gold {0}  diamond {1}  stamina {2}", player.Gold, player.Diamond, player.Stamina));
    }

    private static void Label(GameObject parent, string name, string text) =>
        new GameObject(name, parent).AddComponent<UILabel>().Text = text;
}
