/*
 * Checks the life cycle of the static GameData store: what it holds on first access, and that
 * ResetGameData swaps in a new instance instead of clearing the old one.
 */
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because the tests
/// replace a static instance.
/// </summary>
[Collection(StaticsCollection.Name)]
public class StateStoreTests : StaticStateTest
{
    [Fact]
    public void FirstTouch_BeforeAnyTable_HoldsThePlaceholderProfile()
    {
        C_PlayerInfo info = GameData.Instance.playerInfo;

        Assert.Equal((1, 1, "LocalTest"), (info.ID, info.Lv, info.Name));
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(1));
        // No assertion follows these two calls: the test passes if they return without throwing
        // while no config table has been loaded.
        EquipmentConfigManger.UpdateEquipmentENnum();
        RetinueConfigManger.UpdateRetinueENnum();
    }

    [Fact]
    public void ResetGameData_ReplacesTheStoreWithAFreshOne()
    {
        // The old store is kept and dirtied in several places, so the checks below can tell a
        // replaced object from a reused one.
        GameData old = GameData.Instance;
        old.Handle_ChatContent(new C_ReceiveChatContentResponse { tabId = 1 });
        old.newlyGetItemList.Add(new C_Item());
        old.functionUnlock.AddNewFunctionUnlocked(3);

        GameData.ResetGameData();

        GameData fresh = GameData.Instance;
        Assert.NotSame(old, fresh);
        Assert.Null(fresh.chatContentList);
        Assert.Empty(fresh.chatUnReadNumList);
        Assert.Empty(fresh.newlyGetItemList);
        Assert.Equal((0, 0), (fresh.unionDetailCache!.id, fresh.unionDetailCache.memberList.Count));
        Assert.NotSame(old.unionDetailCache, fresh.unionDetailCache);
        Assert.False(fresh.functionUnlock.targetFunctionIDIsUnlocked(3));
        Assert.Equal(0, fresh.characterCreateTime);
    }
}
