using Testing;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class WordFilterTests : StaticStateTest
{
    private static KeywordsFilterManager Filter(string[] words, string[] symbols)
    {
        KeywordsFilterManager filter = KeywordsFilterManager.Instance;
        filter.m_keywords = [.. words];
        filter.m_symbols = [.. symbols];
        return filter;
    }

    public static TheoryData<string[], string[], string, bool, string> Cases => new()
    {
        { ["abc"], ["."], "a.b.c", true, "*.*.*" },
        { ["abc"], ["."], "A.B.C", true, "*.*.*" },
        { ["abc"], ["."], "xa.bcx", true, "x*.**x" },
        { ["abc"], ["."], "hello", false, "hello" },
        { ["ab"], [], "ab--AB", true, "**--**" },
        { ["a.c"], [], "abc a.c", true, "abc ***" },
        { ["(x"], [], "y(x)", true, "y**)" },
        { ["[", "a+"], [], "aa+[", true, "a***" },
        { ["坏词"], ["-"], "好-坏-词", true, "好-*-*" },
        { ["ab"], ["--"], "a--b", true, "*--*" },
        { [""], [""], "anything", false, "anything" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CheckAndMasking_Agree(string[] words, string[] symbols, string text, bool contains, string masked)
    {
        KeywordsFilterManager filter = Filter(words, symbols);

        bool flag = filter.FilterIllegalityWords(text, out string outStr);

        Assert.Equal(contains, filter.ContainIllegalityWords(text));
        Assert.Equal(contains, flag);
        Assert.Equal(masked, outStr);
        Assert.Equal(masked, filter.FilterIllegalityWords(text));
    }

    [Fact]
    public void GetStarString_RepeatsStars()
    {
        Assert.Equal("***", KeywordsFilterManager.Instance.GetStarString(3));
        Assert.Equal("", KeywordsFilterManager.Instance.GetStarString(0));
    }
}
