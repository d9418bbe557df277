/// <summary>One function of the unlock table.</summary>
public class C_FunctionUnlockItem
{
    public int functionID;
    public bool isUnlocked;

    /// <summary>
    /// Leaves functionID at 0 and isUnlocked at false until the caller sets the fields itself.
    /// </summary>
    public C_FunctionUnlockItem()
    {
    }

    public C_FunctionUnlockItem(int functionID, bool isUnlocked)
    {
        this.functionID = functionID;
        this.isUnlocked = isUnlocked;
    }
}
