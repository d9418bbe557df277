/*
 * Sets up a starting state in Profile or GameData, drains one or more received messages, and
 * compares the state afterwards. The starting state has to be in place before Drain, since several
 * handlers work from the difference or match between held and sent values. The cases lean on the
 * edges: zero counts, unknown ids, error codes and empty messages.
 */
using Game.Tests.Model;
using morvik;

namespace Game.Tests.Net.Dispatch;

/// <summary>Currency, bag and stone handlers change the store as the server's values say.</summary>
public sealed class PlayerHandlerTests : DispatchTest
{
    private const int OwnedItem = 40001;
    private const int NewItem = 40002;

    /// <summary>
    /// A gain counts only in StageScene and only when gold rises: 80 to 100 there adds 20, the drop
    /// from 100 to 80 adds 0, and the same rise in MainScene adds 0.
    /// </summary>
    [Theory]
    [InlineData(SCENE_TYPE.StageScene, 100, 80, 0)]
    [InlineData(SCENE_TYPE.StageScene, 80, 100, 20)]
    [InlineData(SCENE_TYPE.MainScene, 80, 100, 0)]
    public void GoldChange_CountsOnlyBattleGains(SCENE_TYPE scene, double before, double after, double gained)
    {
        LoadingManager.Instance.RecentSceneType = (int)scene;
        Profile.Gold = before;

        Drain(Received(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE, new DoubleValueProto { value = after }));

        Assert.Equal(after, Profile.Gold);
        Assert.Equal(gained, GameData.Instance.newlyGetGoldNum);
    }

    /// <summary>
    /// Covers an unchanged level as well as a rise. The sent exp is the new total: 345 is stored as
    /// it is, and increaseExp is not added to make 355.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(12, 13)]
    public void LevelChange_StoresLevelAndExperience(int before, int after)
    {
        Profile.Lv = before;

        Drain(Received(ProtoMsgDefine.S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE, new ExperienceChangeProto { lv = after, exp = 345, increaseExp = 10 }));

        Assert.Equal(after, Profile.Lv);
        Assert.Equal(345, Profile.Exp);
    }

    [Fact]
    public void OneKeyChange_SetsRemovesAndAddsStacks()
    {
        // The item rows supply the type of a new stack, because the message carries only an id and
        // a count.
        ModelTables.AddItem(OwnedItem, (int)REWARD_ITEM_TYPE.ConsumeItem);
        ModelTables.AddItem(NewItem, (int)REWARD_ITEM_TYPE.ConsumeItem);
        Profile.Items = new C_Items();
        Profile.Items.Items.Add(new C_Item { ItemID = OwnedItem, Num = 4, type = 5 });
        var change = new OneKeyItemsChangeProto();
        change.idNum.Add(new IntIntProto { intValue1 = OwnedItem, intValue2 = 0 });
        // This id is not in the bag, so a count of 0 must neither add an empty stack nor stop the
        // entries after it.
        change.idNum.Add(new IntIntProto { intValue1 = 99999, intValue2 = 0 });
        change.idNum.Add(new IntIntProto { intValue1 = NewItem, intValue2 = 5 });
        // A relic entry must stay out of the bag; if it were added there, the single-item
        // assertion would fail.
        change.relicItems.Add(new IntIntProto { intValue1 = 1, intValue2 = 7 });

        Drain(Received(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, change));

        C_Item only = Assert.Single(Profile.Items.Items);
        Assert.Equal(NewItem, only.ItemID);
        Assert.Equal(5, only.Num);
        Assert.Equal((int)REWARD_ITEM_TYPE.ConsumeItem, only.type);
    }

    [Fact]
    public void OneKeyChange_WithAnErrorCode_LeavesTheBag()
    {
        Profile.Items = new C_Items();
        Profile.Items.Items.Add(new C_Item { ItemID = OwnedItem, Num = 4 });
        // A non-zero result makes the handler ignore the entries, so the removal below must not
        // take effect.
        var change = new OneKeyItemsChangeProto { result = 12 };
        change.idNum.Add(new IntIntProto { intValue1 = OwnedItem, intValue2 = 0 });

        Drain(Received(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, change));

        Assert.Equal(4, Assert.Single(Profile.Items.Items).Num);
    }

    [Fact]
    public void StoneChange_AppendsUpdatesAndRemoves()
    {
        Profile.mysteryStoneInfoList = [];

        // A count of 0 for an id not yet held still appends the stone.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYSTONE_CHANGE, new MysteryStoneInfoProto { id = 3, stoneId = 11, num = 0 }));
        Assert.Equal(0, Assert.Single(Profile.mysteryStoneInfoList).num);

        // Stones are matched by id and not by stoneId, which changes from 11 to 12 here while the
        // list keeps one entry.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYSTONE_CHANGE, new MysteryStoneInfoProto { id = 3, stoneId = 12, num = 2, level = 4, isInlay = true }));
        C_MysteryStoneInfo stone = Assert.Single(Profile.mysteryStoneInfoList);
        Assert.Equal((12, 2, 4, true), (stone.stoneID, stone.num, stone.level, stone.isInLay));

        // The same count of 0 now removes the stone, because id 3 is already held.
        Drain(Received(ProtoMsgDefine.S2C_MYSTERYSTONE_CHANGE, new MysteryStoneInfoProto { id = 3, num = 0 }));
        Assert.Empty(Profile.mysteryStoneInfoList);
    }

    [Fact]
    public void StoreRefreshAlert_RaisesFlagsAndNeverClearsThem()
    {
        GameData.Instance.refreshSecretAlert = true;

        // The second message has its flags at false. Neither the flag raised by the first nor the
        // one set beforehand may be lost to it.
        Drain(Received(ProtoMsgDefine.S2C_STORE_REFRESH_ALERT, new StoreRefreshAlertProto { refreshArenaShop = true }),
            Received(ProtoMsgDefine.S2C_STORE_REFRESH_ALERT, new StoreRefreshAlertProto()));

        Assert.True(GameData.Instance.refreshArenaAlert);
        Assert.True(GameData.Instance.refreshSecretAlert);
        Assert.False(GameData.Instance.refreshDamageAlert);
    }

    [Fact]
    public void FunctionLockChange_UpdatesKnownAndAppendsUnknown()
    {
        // This is the live list, so the final assertion also requires the handler to change it in
        // place: id 5 keeps its position and id 900 goes to the end.
        List<C_FunctionUnlockItem> known = GameData.Instance.functionUnlock.functionUnlockItemList;
        known.Clear();
        known.Add(new C_FunctionUnlockItem(5, false));
        var change = new FunctionLockChangeProto();
        change.functions.Add(new IntBoolProto { intValue = 5, boolValue = true });
        change.functions.Add(new IntBoolProto { intValue = 900, boolValue = true });

        Drain(Received(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, change));

        Assert.Equal([(5, true), (900, true)], known.Select(i => (i.functionID, i.isUnlocked)));
    }

    [Fact]
    public void ServerFunctionLock_ReplacesTheForbiddenList()
    {
        GameData.Instance.functionUnlock.extraServerForbiddenFunctionList.AddRange([1, 2]);

        // An empty message must clear the 1 and 2 added above, which shows that the list is
        // replaced and not merged.
        Drain(Received(ProtoMsgDefine.S2C_FUNCTION_LOCK, new IntValuesProto()));

        Assert.Empty(GameData.Instance.functionUnlock.extraServerForbiddenFunctionList);
    }
}
