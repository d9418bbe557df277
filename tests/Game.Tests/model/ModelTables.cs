/*
 * Wraps a config message that holds just the given values and stores it under its ID in the static
 * item or unlock table, so fields not passed in keep their defaults.
 */
namespace Game.Tests.Model;

/// <summary>Rows put straight into the table managers the player model reads.</summary>
internal static class ModelTables
{
    public static void AddItem(int id, int itemType, int chestBoxLevel = 0)
    {
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.ItemConfig(new m.ItemConfig { ID = id, ItemType = itemType, ChestBoxLevel = chestBoxLevel }));
    }

    public static void AddUnlock(int functionID, int versionNeeded)
    {
        UnlockConfigManager.unlockConfigDic.AddOrMoveToEnd(functionID, new UnlockConfigManager.UnlockConfig(new m.UnlockConfig { UnlockFunctionID = functionID, FunctionVersionNeeded = versionNeeded }));
    }
}
