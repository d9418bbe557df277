/// <summary>The piece's alert mark, which reads the store's unlock table.</summary>
public partial class C_Weapon
{
    public bool needToShowWarningMark
    {
        get
        {
            C_FunctionUnlock unlock = GameData.Instance.functionUnlock;
            // A gem to insert sets the mark without consulting the unlock table, unlike raising
            // and awakening.
            if (haveGemToInsert)
            {
                return true;
            }
            if (canRaise && unlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.RetinueRaiseUp))
            {
                return true;
            }
            // A raisable piece whose raise function is still locked falls through to here, so
            // awakening alone can mark it.
            return canAwake && unlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.EquipmentAwake);
        }
    }
}
