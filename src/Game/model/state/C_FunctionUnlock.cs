/// <summary>
/// The function unlock table: which features the server has opened for the player, which it
/// has switched off for everyone, checked against the client's function version.
/// </summary>
public partial class C_FunctionUnlock : FunctionIds
{
    private const int KnownFunctionCount = 99;

    public List<C_FunctionUnlockItem> functionUnlockItemList;
    public List<int> extraServerForbiddenFunctionList;

    /// <summary>A table with entries 1 to 99, all locked, and no server ban.</summary>
    public C_FunctionUnlock()
    {
        functionUnlockItemList = new List<C_FunctionUnlockItem>(KnownFunctionCount);
        extraServerForbiddenFunctionList = new List<int>();
        for (int id = 1; id <= KnownFunctionCount; id++)
        {
            functionUnlockItemList.Add(new C_FunctionUnlockItem(id, false));
        }
    }

    /// <summary>
    /// Open when the table has the id unlocked, the server has not banned it and the client's
    /// function version reaches the version its unlock row needs (a missing row needs -1).
    /// </summary>
    public bool targetFunctionIDIsUnlocked(int functionID)
    {
        C_FunctionUnlockItem? item = functionUnlockItemList.Find(entry => entry.functionID == functionID);
        if (item == null || extraServerForbiddenFunctionList.Contains(functionID))
        {
            return false;
        }
        int versionNeeded = UnlockConfigManager.GetUnlockConfig(functionID).functionVersionNeeded;
        return FunctionVersionManager.Instance.FunctionVersion >= versionNeeded && item.isUnlocked;
    }

    public bool targetFunctionIDIsForbiddenByServer(int functionID) => extraServerForbiddenFunctionList.Contains(functionID);

    /// <summary>Unlocks every entry with the id; an id without an entry is not added.</summary>
    public void AddNewFunctionUnlocked(int functionID)
    {
        foreach (C_FunctionUnlockItem item in functionUnlockItemList)
        {
            if (item.functionID == functionID)
            {
                item.isUnlocked = true;
            }
        }
    }

    /// <summary>
    /// Applies a lock change: every entry with a changed id takes its new flag (which may lock it
    /// again); an id the table lacks is appended.
    /// </summary>
    public void ApplyLockChange(C_FunctionUnlock change)
    {
        foreach (C_FunctionUnlockItem changed in change.functionUnlockItemList)
        {
            bool found = false;
            foreach (C_FunctionUnlockItem item in functionUnlockItemList)
            {
                if (item.functionID == changed.functionID)
                {
                    item.isUnlocked = changed.isUnlocked;
                    found = true;
                }
            }
            if (!found)
            {
                functionUnlockItemList.Add(new C_FunctionUnlockItem(changed.functionID, changed.isUnlocked));
            }
        }
    }

    /// <summary>Replaces the server's ban list.</summary>
    public void SetServerForbidden(IEnumerable<int> functionIDs)
    {
        extraServerForbiddenFunctionList.Clear();
        extraServerForbiddenFunctionList.AddRange(functionIDs);
    }
}
