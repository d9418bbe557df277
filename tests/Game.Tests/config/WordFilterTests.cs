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

    // Words, symbols, a text, whether the check finds a word, and the masked text.
    public static TheoryData<string[], string[], string, bool, string> Cases => new()
    {
        { ["abc"], ["."], "a.b.c", true, "*.*.*" },
        { ["abc"], ["."], "A.B.C", true, "*.*.*" },
        { ["abc"], ["."], "xa.bcx", true, "x*.**x" },
        { ["abc"], ["."], "hello", false, "hello" },
        { ["ab"], [], "ab--AB", true, "**--**" },
        { ["坏词"], ["-"], "好-坏-词", true, "好-*-*" },
        { [""], [""], "anything", false, "anything" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CheckAndMasking_FindTheWordsBetweenSymbols(string[] words, string[] symbols, string text, bool contains, string masked)
    {
        KeywordsFilterManager filter = Filter(words, symbols);

        bool flag = filter.FilterIllegalityWords(text, out string outStr);

        Assert.Equal(contains, filter.ContainIllegalityWords(text));
        Assert.Equal(contains, flag);
        Assert.Equal(masked, outStr);
        Assert.Equal(masked, filter.FilterIllegalityWords(text));
    }

    // A word is literal text to the mask: pattern characters match only themselves and never fail.
    [Theory]
    [InlineData(new[] { "a.c" }, "abc a.c", "abc ***")]
    [InlineData(new[] { "(x" }, "y(x)", "y**)")]
    [InlineData(new[] { "[", "a+" }, "aa+[", "a***")]
    [InlineData(new[] { "ab" }, "abab", "****")]
    public void Masking_TakesEachWordAsItsText(string[] words, string text, string masked)
    {
        KeywordsFilterManager filter = Filter(words, []);

        Assert.True(filter.FilterIllegalityWords(text, out string outStr));
        Assert.Equal(masked, outStr);
        Assert.True(filter.ContainIllegalityWords(text));
    }

    // The check removes every symbol of any length, in list order; the mask sets aside only
    // one-character symbols, so a longer symbol inside a word hides it from the mask.
    [Theory]
    [InlineData(new[] { "--" }, "a--b", true, false, "a--b")]
    [InlineData(new[] { "xy", "y" }, "axyyb", true, false, "axyyb")]
    [InlineData(new[] { "y", "xy" }, "axyyb", false, false, "axyyb")]
    [InlineData(new[] { "xy", "-" }, "a-xyb", true, false, "a-xyb")]
    [InlineData(new[] { "-", "xy" }, "a-b", true, true, "*-*")]
    public void LongerSymbols_CountForTheCheckOnly(string[] symbols, string text, bool contains, bool flag, string masked)
    {
        KeywordsFilterManager filter = Filter(["ab"], symbols);

        Assert.Equal(contains, filter.ContainIllegalityWords(text));
        Assert.Equal(flag, filter.FilterIllegalityWords(text, out string outStr));
        Assert.Equal(masked, outStr);
    }

    [Fact]
    public void GetStarString_RepeatsStars()
    {
        Assert.Equal("***", KeywordsFilterManager.Instance.GetStarString(3));
        Assert.Equal("", KeywordsFilterManager.Instance.GetStarString(0));
    }
}
