/*
 * Base for tests that need a connected client, a scripted server and the store SDK together. The
 * constructor creates the host, installs the SDK, then adds the receiver and runs a frame, so the
 * receiver starts with the SDK already in place.
 */
using Testing;
using Engine;
using Game.Tests.Net;

namespace Game.Tests.App.Channels;

/// <summary>A connected client, the scripted server, and the headless store channel with its listener started.</summary>
public abstract class StoreChannelTest : SocketClientTest
{
    protected const string Token = "tok-7f3a9c";

    protected StoreChannelTest()
    {
        Host = new HeadlessHost();
        QuickSDK.Current = Sdk;
        Receiver = new GameObject("QuickSDK").AddComponent<HalmQuickReceiver>();
        Host.RunFrames(1);
    }

    protected HeadlessHost Host { get; }

    /// <summary>
    /// The initialiser runs before any constructor body, so the constructor can already install
    /// this object.
    /// </summary>
    protected HeadlessQuickSdk Sdk { get; } = new();

    protected HalmQuickReceiver Receiver { get; }

    protected static GameMain Main => GameMain.instance;

    /// <summary>
    /// Lv and rebornTimes are given different values, 41 and 4, so a test can tell which one was
    /// sent.
    /// </summary>
    protected static void GivePlayer()
    {
        GameDefine.SERVER_ID = 3;
        GameDefine.SERVER_NAME = "Rivers";
        var player = GameData.Instance.playerInfo;
        player.ID = 100234;
        player.Name = "Ash";
        player.Lv = 41;
        player.rebornTimes = 4;
        player.vipLevel = 2;
        player.Diamond = 50;
        GameData.Instance.characterCreateTime = 1700000000;
    }

    /// <summary>
    /// Searches entries of every level for each secret, comparing case exactly.
    /// </summary>
    protected static void AssertNoLineHolds(LogCapture cap, params string[] secrets)
    {
        foreach (var entry in cap.Entries)
        {
            foreach (string secret in secrets)
            {
                Assert.DoesNotContain(secret, entry.Text, StringComparison.Ordinal);
            }
        }
    }
}
