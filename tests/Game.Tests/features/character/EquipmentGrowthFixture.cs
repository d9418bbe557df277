using Kestrel;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The equipment growth screens on the screen fixture with the sample tables: a player of level
/// 10 wearing the pieces asked for (config ids 1 to 10, each of the type of its id), the growth
/// functions open, nothing sent yet.
/// </summary>
internal sealed class EquipmentGrowthFixture : IDisposable
{
    public readonly ScreenFixture Ui = new();

    public EquipmentGrowthFixture(params int[] worn)
    {
        Player.Lv = 10;
        Player.Gold = 0;
        Player.Items = new C_Items();
        Player.Weapons = new C_Weapons();
        foreach (int id in worn.Length == 0 ? Enumerable.Range(1, 10) : worn)
        {
            Wear(id);
        }
        Player.PrepareEquipmentInfo();
        Ui.Unlock(C_FunctionUnlock.EquipmentRaiseUp);
        Ui.Unlock(C_FunctionUnlock.EquipmentAwake);
        SentRequests.TakeQueued();
    }

    public C_PlayerInfo Player => Ui.Player;

    public GeneralPopUpPanel Box => Ui.Shell.thePopUpPanel!;

    public bool Waiting => Ui.Shell.waitingServerPanel!.GameObject.ActiveSelf;

    public C_Weapon Piece(int id) => Player.GetWeapon(id);

    public void Wear(int id)
    {
        Player.Weapons!.Weapons.Add(new C_Weapon(id) { LV = 1, rank = 1, raise = 0 });
        Player.Weapons.EquippedIDs.Add(id);
    }

    public void Own(int itemID, double num) => Player.Items!.Items.Add(new C_Item { ItemID = itemID, Num = num, type = 5 });

    /// <summary>The one request sent since the last call, decoded.</summary>
    public T Sent<T>(int messageID)
        where T : class
    {
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(messageID, sent.Type);
        return SentRequests.Decode<T>(sent);
    }

    public void NothingSent() => Assert.Empty(SentRequests.TakeQueued());

    public void Dispose() => Ui.Dispose();
}
