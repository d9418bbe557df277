using System.Text.Json.Nodes;
using morvik;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// A login answer far larger than any player's, sent over the socket by the embedded game server
/// to the whole client: its table misses are counted, not written one line each, in the message's
/// handling and on the screen that lists them all.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class HugeLoginDataTests : StaticStateTest
{
    private const int Unknown = 100_000;

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-hugelogin-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void LoginAnswer_WithAHundredThousandUnknownCompanionsAndHonours_CountsItsMisses_InTheLoginAndOnTheCompanionScreen()
    {
        Assert.Equal(0, SampleScripts.Run(folder, "login.txt").Code);
        int companions = GameData.Instance.playerInfo.retinueList.Count;
        GameState.ResetAll();
        KeepHugePlayer();
        string script = Path.Combine(folder, "again.txt");
        File.WriteAllLines(script,
        [
            "waitfor UIRoot/UIStart/LoginPanel/EnterBtn",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor 本地服务器",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor UIMain/NavBar/HomeBtn",
            "wait 2",
            // The companion screen lists them all, in a frame of its own.
            "tap UIMain/Screens/OnHookPanel/ReturnBtn",
            "tap UIMain/NavBar/RetinueBtn",
            "wait 2",
            "show",
        ]);

        (int code, string output, string errors) = SampleScripts.Run(folder, script);

        Assert.True(code == 0, output + errors);
        Assert.Contains("<UIMain/Screens/RetinueDetailPanel/ReturnBtn>", output, StringComparison.Ordinal);
        Assert.Equal(companions + Unknown, GameData.Instance.playerInfo.retinueList.Count);
        Assert.Equal(Unknown, GameData.Instance.playerInfo.Honours?.Length);
        string[] misses = [.. errors.Split('\n').Where(l => l.Contains("GetRetinueConfig failed", StringComparison.Ordinal))];
        // The login's handling, a flood of its id: its first 20 lines, then one at 100, 1000, 10,000 and
        // 100,000 with the count. The screen, reading each companion twice: its first hundred misses,
        // then one at 1000, 10,000 and 100,000.
        Assert.Equal(RepeatedLogLines.FloodLines + 4 + ConfigMisses.WrittenInFull + 3, misses.Length);
        Assert.Equal(2, misses.Count(l => l.EndsWith("(100000 times so far)", StringComparison.Ordinal)));
        Assert.True(errors.Split('\n').Length < 300, errors.Length + " characters of log");
    }

    // The kept player of the local game server, given unknown companions (ids 1000 on) and honours.
    private void KeepHugePlayer()
    {
        var store = new LocalPlayerStore(Path.Combine(folder, LocalPlayerStore.FileName));
        JsonObject record = store.Read(_ => null)!;
        JsonObject state = record["state"]!.AsObject();
        var player = ProtoModel.Codec.Decode<EnterGameCharProto>(Convert.FromBase64String(state["player"]!.GetValue<string>()));
        for (int i = 0; i < Unknown; i++)
        {
            player.retinues.Add(new RetinueProto { id = 1000 + i, lv = 1 });
            player.honours.Add(1000 + i);
        }
        state["player"] = Convert.ToBase64String(ProtoModel.Codec.Encode(player));
        store.Write(record);
    }
}
