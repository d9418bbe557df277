/// <summary>
/// The word a floating number reads beside it, saying what the number counts: the damage of a
/// hit or a critical hit, a heal, a shield, gold, and the strikes of a multi-strike. A number that
/// carries its own word (a parry, a miss, a buff's name) gets none.
/// </summary>
public static class HitCaptions
{
    // The text table has no plain key for these two.
    private const string ShieldWord = "护盾";
    private const string MultiStrikeWord = "连击";

    public static string Damage => LSCManager.GetLS(LSInfo.伤害);

    public static string Critical => LSCManager.GetLS(LSInfo.暴击);

    public static string Heal => LSCManager.GetLS(LSInfo.恢复);

    public static string Gold => LSCManager.GetLS(LSInfo.金币);

    public static string Shield => ShieldWord;

    public static string MultiStrike => MultiStrikeWord;
}
