/// <summary>
/// Stepping the growth screens' arrows round the ring of worn types. With nothing worn in the
/// general set the walk has nowhere to go, so the arrows keep the piece shown.
/// </summary>
public static class EquipmentRingStep
{
    public static C_Weapon Left(C_Weapon current) => Step(current, HelperTools.GetLeftWeaponOfTargetWeaponType);

    public static C_Weapon Right(C_Weapon current) => Step(current, HelperTools.GetRightWeaponOfTargetWeaponType);

    private static C_Weapon Step(C_Weapon current, Func<int, C_Weapon> step)
    {
        ArgumentNullException.ThrowIfNull(current);
        if (GameData.Instance.playerInfo.equippedWeaponList.Count == 0)
        {
            return current;
        }
        C_Weapon next = step(EquipmentConfigManger.GetEquipmentConfig(current.ItemID).itemType);
        // The walk visits each of the ten types once; a blank answer means it found no worn piece.
        return next.ItemID == 0 ? current : next;
    }
}
