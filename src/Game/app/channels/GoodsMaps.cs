/// <summary>The game's goods ids as some dormant channels' product ids; no operation calls them in this build.</summary>
public static class GoodsMaps
{
    /// <summary>
    /// With isNew the result equals UC's; without it 10002 and 10003 swap, so AB(10002, false)
    /// gives 7.
    /// </summary>
    public static int AB(int goodsID, bool isNew) => goodsID switch
    {
        10002 => isNew ? 6 : 7,
        10003 => isNew ? 7 : 6,
        _ => UC(goodsID),
    };

    /// <summary>
    /// Unknown ids give 1, which no listed id uses. AB falls back on this map, so a change here
    /// reaches it too.
    /// </summary>
    public static int UC(int goodsID) => goodsID switch
    {
        10001 => 5,
        10002 => 6,
        10003 => 7,
        10004 => 8,
        10005 => 9,
        10006 => 10,
        10007 => 11,
        20001 => 2,
        20002 => 3,
        20003 => 4,
        _ => 1,
    };

    /// <summary>
    /// Not computable by an offset: 20001 gives 78974, outside the run 78078 to 78086.
    /// </summary>
    public static int LX(int goodsID) => goodsID switch
    {
        10001 => 78080,
        10002 => 78081,
        10003 => 78082,
        10004 => 78083,
        10005 => 78084,
        10006 => 78085,
        10007 => 78086,
        20001 => 78974,
        20002 => 78078,
        20003 => 78079,
        _ => 82930,
    };

    /// <summary>
    /// Runs downwards, 10001 giving 7 and 10007 giving 1.
    /// </summary>
    public static int YYH(int goodsID) => goodsID switch
    {
        10001 => 7,
        10002 => 6,
        10003 => 5,
        10004 => 4,
        10005 => 3,
        10006 => 2,
        10007 => 1,
        20001 => 10,
        20002 => 9,
        20003 => 8,
        _ => 11,
    };

    /// <summary>
    /// Texts keep the leading zeros. An unknown id gives "004", the same as 10001.
    /// </summary>
    public static string XW(string goodsID) => goodsID switch
    {
        "10001" => "004",
        "10002" => "005",
        "10003" => "006",
        "10004" => "007",
        "10005" => "008",
        "10006" => "009",
        "10007" => "010",
        "20001" => "001",
        "20002" => "002",
        "20003" => "003",
        _ => "004",
    };
}
