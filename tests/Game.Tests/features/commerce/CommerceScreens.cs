using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Commerce;

/// <summary>
/// The screen fixture with the main scene's VIP up-sell made from its layout, texts with placeholders where a test reads
/// the numbers they carry, and helpers for the player's diamonds and items. Requests stay in the
/// client's send queue, where <see cref="SentRequests"/> reads them.
/// </summary>
internal sealed class CommerceScreens : IDisposable
{
    public readonly ScreenFixture Screens = new();

    public CommerceScreens()
    {
        // The product's message box, with its confirm and cancel captions.
        Shell.thePopUpPanel = LayoutParts.MessageBox(Shell.GameObject);
        Shell.theVIPHoneyTrapPanel = Place<VIPHoneyTrapPanel>(VIPHoneyTrapPanelLayout.Path);
        Player.Items ??= new C_Items();
        SentRequests.TakeQueued();
    }

    public UIMain Shell => Screens.Shell;

    public HeadlessHost Host => Screens.Host;

    public static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public VIPHoneyTrapPanel Upsell => Shell.theVIPHoneyTrapPanel!;

    /// <summary>Gives a text key the wording a test reads, with its placeholders.</summary>
    public static void Text(int key, string text) =>
        LSCManager.ScriptConfigDic.AddOrMoveToEnd(key, new LSCManager.ScriptConfig { ID = key, Description = text });

    public static void Hold(int itemID, double count)
    {
        Player.Items ??= new C_Items();
        Player.Items.Items.RemoveAll(item => item.ItemID == itemID);
        Player.Items.Items.Add(new C_Item { ItemID = itemID, Num = count });
    }

    /// <summary>The requests queued since the last call, by message id.</summary>
    public static List<int> SentIds() => [.. SentRequests.TakeQueued().Select(message => (int)message.type)];

    public T Open<T>(UIState state)
        where T : Component => Screens.Open<T>(state);

    private T Place<T>(string path)
        where T : Component
    {
        GameObject go = ScreenLayouts.Build(path);
        go.SetParent(Screens.Screens);
        return go.GetComponent<T>()!;
    }

    public void Dispose() => Screens.Dispose();
}
