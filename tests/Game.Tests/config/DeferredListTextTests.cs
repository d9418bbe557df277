/*
 * Holds three list parsers to one contract: a check at load writes the log, and a silent parse on
 * first read makes the list. Each test runs the eager parse, the check and the deferred parse over
 * the same text through Logged, which returns the value with the captured lines. The check's log
 * must equal the eager log, the deferred log must be empty, and both lists must match.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// List cells parsed on first read: the check at load logs exactly what the parse at load logged,
/// and the first read yields the list that parse made, for clean and faulty cells alike.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class DeferredListTextTests : StaticStateTest
{
    /// <summary>
    /// The long numbers probe the int limit: 1234567890 has ten digits and still fits, while
    /// 99999999999 does not.
    /// </summary>
    public static TheoryData<string?> Texts() => new()
    {
        null, "", ";", "1", "1;2;3", "1;;2", "1;2;", ";1", "12:5", "5:13", "5:13:2", "5:13:2:9", "5:13;6:1:x", "5:13:x",
        "x", "1;x;3", "+4;-5", " 1", "1 ", "123456789", "1234567890", "99999999999", "5:", ":5", "5::2", "5:13;;6:1", "5:13;",
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void IntList_CheckLogsAsTheParse_AndTheFirstReadIsTheParse(string? text)
    {
        (List<int> eager, string[] eagerLog) = Logged(() => ConfigText.ParseIntList(text, "T", 4, "C"));
        (_, string[] checkLog) = Logged(() => { ConfigText.CheckIntList(text, "T", 4, "C"); return 0; });
        (List<int> deferred, string[] readLog) = Logged(() => ConfigText.ParseCheckedIntList(text));

        Assert.Equal(eagerLog, checkLog);
        Assert.Empty(readLog);
        Assert.Equal(eager, deferred);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void StrictIntList_CheckLogsAsTheParse_AndTheFirstReadIsTheParse(string? text)
    {
        (List<int> eager, string[] eagerLog) = Logged(() => RowListText.ParseIntsStrict(text, "T", 4, "C"));
        (_, string[] checkLog) = Logged(() => { DeferredListText.CheckStrictIntList(text, "T", 4, "C"); return 0; });
        (List<int> deferred, string[] readLog) = Logged(() => DeferredListText.ParseStrictIntList(text));

        Assert.Equal(eagerLog, checkLog);
        Assert.Empty(readLog);
        Assert.Equal(eager, deferred);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void ItemList_CheckLogsAsTheParse_AndTheFirstReadIsTheParse(string? text)
    {
        (List<C_Item> eager, string[] eagerLog) = Logged(() => RowListText.ParseItems(text, "T", 4, "C"));
        (_, string[] checkLog) = Logged(() => { DeferredListText.CheckItemList(text, "T", 4, "C"); return 0; });
        (List<C_Item> deferred, string[] readLog) = Logged(() => DeferredListText.ParseItemList(text));

        Assert.Equal(eagerLog, checkLog);
        Assert.Empty(readLog);
        // Compare yields the differences between the two object graphs, so an empty result means
        // the items match.
        Assert.Empty(ObjectGraphs.Compare(eager, deferred, "items"));
    }

    /// <summary>
    /// Warnings are put before errors, so the order between the two levels is not compared, but
    /// order within a level is.
    /// </summary>
    private static (T Value, string[] Log) Logged<T>(Func<T> run)
    {
        using var cap = Log.Capture();
        T value = run();
        return (value, cap.Lines(LogLevel.Warning).Concat(cap.Lines(LogLevel.Error)).ToArray());
    }
}
