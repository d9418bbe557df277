using System.Text.RegularExpressions;
using Engine;
using morvik;
using Game.Tests.App;
using Kestrel;
using Kestrel.Network;
using Testing;

namespace Game.Tests;

/// <summary>
/// Lines that nothing on the screen shows, each on the path the program takes: the companion
/// change replies' lines, the update's finish-step error text, and the effect warnings, written
/// as often as their causes occur.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class LoggedTextTests : ResourceUpdateFixture
{
    private const int Hero = 201;

    /// <summary>
    /// Each case with the level, the pattern of its line and how often it is written. A rank-up
    /// reply carries rank 4 and a star-up reply raise 3 with step 1; the update cannot store
    /// "file.txt" or "version.txt" because a folder stands in the file's place; the sheet player
    /// shows the four pictures of a 2 × 2 sheet whose alpha sheet is smaller; the trail without a
    /// material is activated and then started twice.
    /// </summary>
    [Theory]
    [InlineData("rank-up reply", LogLevel.Info, @"^Handle_Retinue_RankUp called result = result = 0 id = 201 level = -1 rank = 4 raise = -1$", 1)]
    [InlineData("star-up reply", LogLevel.Info, @"^Handle_Retinue_StarUp called result = result = 0 id = 201 level = -1 rank = -1 raise = 3$", 1)]
    [InlineData("update list not stored", LogLevel.Info, @"^errorMsg = Finish Downloading whole files (?!could not).*file\.txt", 1)]
    [InlineData("version not stored", LogLevel.Info, @"^errorMsg = Finish Downloading whole files .*version\.txt", 1)]
    [InlineData("alpha sheet of another size", LogLevel.Warning, @"^BackTexture's size is not equal FrontTexture!$", 4)]
    [InlineData("trail without material", LogLevel.Error, @"^TrailPart material is null$", 3)]
    public void TheLine_IsWrittenAsItsCauseOccurs(string cause, LogLevel level, string pattern, int times)
    {
        using LogCapture log = Log.Capture();

        Cause(cause);

        Assert.Equal(times, log.Lines(level).Count(line => Regex.IsMatch(line, pattern)));
    }

    private void Cause(string cause)
    {
        switch (cause)
        {
            case "rank-up reply":
                GameData.Instance.playerInfo.retinueList.Add(new C_Retinue { ItemID = Hero, rank = 3 });
                Drain(ProtoMsgDefine.S2C_RETINUE_RANKUP, new RetinueRankUpResponseProto { id = Hero, rank = 4 });
                break;
            case "star-up reply":
                GameData.Instance.playerInfo.retinueList.Add(new C_Retinue { ItemID = Hero });
                Drain(ProtoMsgDefine.S2C_RETINUE_STARUP, new RetinueStarUpResponseProto { id = Hero, retinueStar = 3, star = 1 });
                break;
            case "update list not stored":
                UpdateWithAFolderAt("file.txt");
                break;
            case "version not stored":
                UpdateWithAFolderAt("version.txt");
                break;
            case "alpha sheet of another size":
                ShowSheetWithSmallerAlpha();
                break;
            case "trail without material":
                var go = new GameObject("Trail");
                go.SetActive(false);
                TrailManange trail = go.AddComponent<TrailManange>();
                go.SetActive(true);
                trail.StartTrail();
                trail.StartTrail();
                break;
            default:
                throw new ArgumentException("no such cause: " + cause, nameof(cause));
        }
    }

    private static void Drain<T>(int id, T body)
        where T : class
    {
        byte[] bytes = Client.Instance.SerializeMsg(id, body).Data!.ToArray();
        var pending = new Queue<ProtoMessage>([new ProtoMessage(id, new MemoryStream(bytes, 0, bytes.Length, writable: false, publiclyVisible: true))]);
        new NetReceiver().DisposeProtoMsg(() => pending.Count > 0 ? pending.Dequeue() : null);
        Assert.Empty(pending);
    }

    // A one-file update whose finish step meets a folder where it stores a file.
    private void UpdateWithAFolderAt(string file)
    {
        byte[] content = Bytes("new content");
        ServeUpdate(Line("one.bin", content), ("one.bin", content));
        Directory.CreateDirectory(Folder.Combine(file));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Equal("new content", ReadPersistent("one.bin"));
    }

    private void ShowSheetWithSmallerAlpha()
    {
        var go = new GameObject("Fx");
        go.AddComponent<MeshRenderer>().Material = new Material("fx");
        TextureUVAnimation player = go.AddComponent<TextureUVAnimation>();
        player.mTex = new Texture2D(4, 4);
        player.mBack = new Texture2D(2, 2);
        player.mTilingsX = 2;
        player.mTilingsY = 2;
        player.changeInterval = 0f;

        Host.RunFrames(10);

        Assert.True(player.GameObject.IsDestroyed);
    }
}
