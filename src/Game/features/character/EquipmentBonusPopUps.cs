/// <summary>What the star-mark and resonance pop-ups share: the pieces they count and the row taps.</summary>
internal static class EquipmentBonusPopUps
{
    public const int TypeCount = 10;
    public const string GreyColour = "[646464]";

    /// <summary>
    /// Per type (index type - 1), the highest value over the worn sets and the companions'
    /// exclusive pieces; 0 for a type nothing is worn of.
    /// </summary>
    public static int[] MaxPerType(C_PlayerInfo profile, Func<C_Weapon, int> value)
    {
        var maxima = new int[TypeCount];
        var pieces = new List<C_Weapon>(profile.equippedWeaponList ?? []);
        pieces.AddRange(profile.GetAllWeaponOnRetinue());
        pieces.AddRange(profile.equippedWeaponListHangUp ?? []);
        pieces.AddRange(profile.equippedWeaponListPeak ?? []);
        foreach (C_Weapon piece in pieces)
        {
            if (piece == null || piece.equipmentType < 1 || piece.equipmentType > TypeCount)
            {
                continue;
            }
            int index = piece.equipmentType - 1;
            maxima[index] = Math.Max(maxima[index], value(piece));
        }
        return maxima;
    }

    /// <summary>A filled row opens its type on the hero screen; the screen is looked up at tap time.</summary>
    public static void OpenTypeOnHeroScreen(int equipmentType) =>
        UIMain.Instance?.theLeadingPanel?.OnEquipmentSlotClicked(equipmentType);

    public static void PopUpNothingWornMessage() =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.这个位置没有装备), LSCManager.GetLS(LSInfo.快去装备吧));

    public static string Text(LSInfo key) => LSCManager.GetLS(key);
}
