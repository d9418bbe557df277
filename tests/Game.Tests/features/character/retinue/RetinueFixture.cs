using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>
/// The companion list (a screen of the main scene) and the detail on the screen fixture, with a player owning companions 1 to 3, companion 1 in slot 0 of ten
/// formation slots. Requests stay in the send queue, where <see cref="SentRequests"/> reads them.
/// </summary>
internal sealed class RetinueFixture : IDisposable
{
    public readonly ScreenFixture Screens = new();
    public readonly RetinueListPanel List;

    public RetinueFixture(int inFormation = 1)
    {
        List = Screens.Shell.theRetinueListPanel!;
        Screens.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", Screens.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        Player.retinueList.Clear();
        Player.retinueFormationList.Clear();
        for (int id = 1; id <= 3; id++)
        {
            Player.retinueList.Add(new C_Retinue(id) { relatedFormationID = id == inFormation ? 0 : -1 });
        }
        for (int slot = 0; slot < 10; slot++)
        {
            Player.retinueFormationList.Add(new C_RetinueFormation { formationID = slot, retinueID = slot == 0 ? inFormation : 0 });
        }
        foreach (int function in new[] { 4, 5, 54, 62 })
        {
            GameData.Instance.functionUnlock.AddNewFunctionUnlocked(function);
        }
        SentRequests.TakeQueued();
    }

    public static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>Sets the held count of an item in the bag.</summary>
    public static void Hold(int itemID, double count, int type = 5)
    {
        Player.Items ??= new C_Items();
        Player.Items.Items.RemoveAll(item => item.ItemID == itemID);
        Player.Items.Items.Add(new C_Item { ItemID = itemID, Num = count, type = type });
    }

    public EntourageDetailPanel OpenDetailWithTop()
    {
        Screens.Shell.FadeToRetinueDetailPanelWithTop();
        Screens.Host.RunFrame();
        return Screens.Panel<EntourageDetailPanel>()!;
    }

    public string? BoxContent => Screens.Shell.thePopUpPanel is { GameObject.ActiveSelf: true } box ? box.contentLabel?.Text : null;

    public void Dispose() => Screens.Dispose();
}
