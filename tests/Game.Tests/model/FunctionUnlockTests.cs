/*
 * Checks when a C_FunctionUnlock table reports a function as open. The function must be unlocked
 * in the table, the current function version must reach what its ModelTables row needs, and the
 * server must not have banned it. Unlocks arrive one at a time or as a lock change built from a
 * message. The version and the rows are static, hence the statics collection.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

[Collection(StaticsCollection.Name)]
public class FunctionUnlockTests : StaticStateTest
{
    [Fact]
    public void FreshTable_AnswersLockedForEveryId()
    {
        var table = new C_FunctionUnlock();

        Assert.Equal(99, table.functionUnlockItemList.Count);
        // The range covers 100 ids against 99 entries, so an id without an entry must answer
        // locked too.
        Assert.DoesNotContain(Enumerable.Range(1, 100), id => table.targetFunctionIDIsUnlocked(id));
    }

    [Fact]
    public void UnlockedFunction_WaitsForTheFunctionVersionItsRowNeeds()
    {
        ModelTables.AddUnlock(C_FunctionUnlock.Talent, versionNeeded: 2);
        var table = new C_FunctionUnlock();
        table.AddNewFunctionUnlocked(C_FunctionUnlock.Talent);
        table.AddNewFunctionUnlocked(C_FunctionUnlock.Rule);

        Assert.False(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.Talent));
        Assert.True(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.Rule)); // no row: needs version -1
        // Raising the version is enough to open Talent; the unlock stored earlier is kept and
        // checked again on each query.
        FunctionVersionManager.Instance.FunctionVersion = 2;
        Assert.True(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.Talent));
    }

    [Fact]
    public void ServerBan_ClosesAnUnlockedFunction_UntilTheNextBanListLeavesItOut()
    {
        var table = new C_FunctionUnlock();
        table.AddNewFunctionUnlocked(C_FunctionUnlock.Guild);

        table.SetServerForbidden(new[] { C_FunctionUnlock.Guild });
        Assert.False(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.Guild));
        Assert.True(table.targetFunctionIDIsForbiddenByServer(C_FunctionUnlock.Guild));

        // A new ban list replaces the former one, so an empty list lifts the ban and the earlier
        // unlock counts again.
        table.SetServerForbidden(Array.Empty<int>());
        Assert.True(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.Guild));
    }

    [Fact]
    public void LockChange_CanLockAgain_AndAppendsUnknownIds_WhileUnlockAddsNone()
    {
        var table = new C_FunctionUnlock();
        table.AddNewFunctionUnlocked(C_FunctionUnlock.SecretPlace);
        var message = new FunctionLockChangeProto();
        message.functions.Add(new IntBoolProto { intValue = C_FunctionUnlock.SecretPlace, boolValue = false });
        // Id 120 has no entry yet, so applying the change must append one; AddNewFunctionUnlocked
        // ignores such an id, as 150 shows.
        message.functions.Add(new IntBoolProto { intValue = 120, boolValue = true });

        C_FunctionUnlock change = ClientClass.S2C_BuildFunctionUnlock(message);
        table.ApplyLockChange(change);
        table.AddNewFunctionUnlocked(150);

        // The built change holds just the two sent entries, not the 99 of a fresh table, so
        // applying it leaves other functions untouched.
        Assert.Equal(2, change.functionUnlockItemList.Count);
        Assert.False(table.targetFunctionIDIsUnlocked(C_FunctionUnlock.SecretPlace));
        Assert.True(table.targetFunctionIDIsUnlocked(120));
        Assert.DoesNotContain(table.functionUnlockItemList, item => item.functionID == 150);
    }
}
