public static partial class ClientClass
{
    /// <summary>
    /// An ability block of the wire (weapons and their rank changes, companions and their rank-ups):
    /// nine stats, each a big-number text with the 64-bit value beside it that stands when the
    /// text is empty.
    /// </summary>
    internal static C_WeaponAbility S2C_BuildAbility(
        string? hpBig, double hp, string? clickDamageBig, double clickDamage, string? reduceDamageBig, double reduceDamage,
        string? secondDamageBig, double secondDamage, string? recoverHpBig, double recoverHp, string? criXBig, double criX,
        string? criDamageBig, double criDamage, string? blockXBig, double blockX, string? blockDamageBig, double blockDamage) => new()
        {
            Hp = HelperTools.ConstructBigDecimal(hpBig, hp),
            damage = HelperTools.ConstructBigDecimal(clickDamageBig, clickDamage),
            reduceDamage = HelperTools.ConstructBigDecimal(reduceDamageBig, reduceDamage),
            dps = HelperTools.ConstructBigDecimal(secondDamageBig, secondDamage),
            hpps = HelperTools.ConstructBigDecimal(recoverHpBig, recoverHp),
            criticalRate = HelperTools.ConstructBigDecimal(criXBig, criX),
            criticalDamage = HelperTools.ConstructBigDecimal(criDamageBig, criDamage),
            parryRate = HelperTools.ConstructBigDecimal(blockXBig, blockX),
            parryDamage = HelperTools.ConstructBigDecimal(blockDamageBig, blockDamage),
        };
}
