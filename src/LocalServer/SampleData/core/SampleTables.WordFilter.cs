using System.Collections.Immutable;

namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The words names, guild texts and chat lines may not hold: common insults and obscenities in
    /// Chinese and English. The filter matches them anywhere in a text, in any letter case, so
    /// short English words that sit inside ordinary names (such as "ass" in "Cassandra") are left out.
    /// </summary>
    public static readonly ImmutableArray<string> FilteredWords =
    [
        "傻逼", "傻B", "煞笔", "沙比", "傻屌", "二逼", "装逼", "牛逼", "妈逼", "鸡巴", "屌丝", "肏",
        "操你", "草泥马", "你妈", "尼玛", "他妈的", "妈的", "狗日", "狗娘养", "王八蛋", "混蛋", "滚蛋", "畜生", "杂种",
        "贱人", "贱货", "婊子", "妓女", "脑残", "智障", "白痴", "弱智", "蠢货", "废物", "人渣", "去死", "死全家",
        "fuck", "shit", "bitch", "bastard", "asshole", "dickhead", "cunt", "whore", "slut", "pussy",
        "nigger", "faggot", "retard", "idiot", "moron", "wanker", "twat", "douche", "wtf", "stfu",
    ];

    private static void AddWordFilter(Dictionary<string, byte[]> tables) =>
        Put(tables, "KeywordsFilterConfig", FilteredWords.Select(word => new m.KeywordsFilterConfig { keyword = word }));
}
