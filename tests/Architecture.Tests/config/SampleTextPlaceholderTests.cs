using System.Text.RegularExpressions;
using Game.Tests.Architecture;
using SampleData;

namespace Game.Tests.Config;

/// <summary>
/// The sample texts against the calls that format them: every value a call passes has its hole, in
/// the key's written text or in the literal text the call joins it with.
/// </summary>
public sealed class SampleTextPlaceholderTests
{
    private static readonly Regex Holes = new(@"\{(\d+)(?:[,:][^}]*)?\}", RegexOptions.CultureInvariant);

    private static readonly Lazy<IReadOnlyList<TextFormatCall>> Calls = new(() => TextFormatCallScanner.Scan(GameSources.Compiled));

    [Fact]
    public void EveryFormattedKey_HasAHoleForEachValueItsCallersPass_AndNoMore()
    {
        IReadOnlyDictionary<LSInfo, string> texts = SampleTexts.All();
        var problems = new List<string>();
        foreach (TextFormatCall call in Calls.Value)
        {
            string text = texts.GetValueOrDefault((LSInfo)call.Key) ?? "";
            HashSet<int> holes = [.. Holes.Matches(text + call.Beside).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))];
            bool fits = call.Exact
                ? holes.SetEquals(Enumerable.Range(0, call.Values))
                : holes.Contains(call.Values - 1);
            if (!fits)
            {
                string beside = call.Beside.Length > 0 ? $" + \"{call.Beside.Replace("\n", "\\n", StringComparison.Ordinal)}\"" : "";
                problems.Add($"{(LSInfo)call.Key} ({call.Key}) \"{text}\"{beside}: {call.Values} value(s){(call.Exact ? "" : " (replace)")} at {call.Site}");
            }
        }
        Assert.True(problems.Count == 0, problems.Count + " formatted texts lack their holes:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Scanner_FindsTheFormatsOfDirectLocalAndHandedOnKeys()
    {
        IReadOnlyList<TextFormatCall> calls = Calls.Value;

        // Directly: a floor number into "第_层"; through a helper's parameters: the guild boss's result box.
        Assert.Contains(calls, c => c.Key == (int)LSInfo.第_层 && c.Values == 1);
        Assert.Contains(calls, c => c.Key == (int)LSInfo.公会boss战结束信息_0_1_2 && c.Values == 3);
        Assert.Contains(calls, c => c.Key == (int)LSInfo.今日挑战次数已用完_是否花费_钻石购买5次挑战次数 && !c.Exact);
        // Joined with literal text: the bond line's holes are the key's own, the bond count's the literal's.
        Assert.Contains(calls, c => c.Key == (int)LSInfo.与0同时上阵_1巅峰提升2 && c.Values == 3 && c.Beside == "\n");
        Assert.Contains(calls, c => c.Key == (int)LSInfo.已激活羁绊 && c.Values == 2 && c.Beside == "（{0}/{1}）\n");
    }
}
