using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Engine;
using Engine.UI;
using Peers;
using Testing;

namespace Game.Tests.App;

/// <summary>
/// The update screen of the first scene against the login-service stub, with a real persistent
/// folder in a temp folder. Frames are 1 ms of frame time and the loop sleeps between them, so
/// a local answer always arrives well inside the 5-second limits.
/// </summary>
public abstract class ResourceUpdateFixture : StaticStateTest
{
    protected const string ResPath = "/res/";

    protected ResourceUpdateFixture(float step = 0.001f)
    {
        Host = new HeadlessHost(step);
        Stub = new LoginServiceStub();
        Folder = new TempFolder();
        PersistentData.Root = Folder.Path;
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = Stub.Port;
        SceneRegistry.Register(GameDefine.START_SCENE, () => { });
        // The first good answer of the login service also sends the device facts.
        Stub.On("/vandrel_info", 200, "{}");
    }

    protected HeadlessHost Host { get; }

    protected LoginServiceStub Stub { get; }

    protected TempFolder Folder { get; }

    protected UIStart_AssetBundle? Screen { get; private set; }

    protected GeneralPopUpPanel? Box { get; private set; }

    public override void Dispose()
    {
        Stub.Dispose();
        base.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    protected static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    protected static string Line(string path, byte[] content) => Md5(content) + "|" + path + "|" + content.Length + "\n";

    protected static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, string text) in entries)
            {
                using Stream stream = zip.CreateEntry(name).Open();
                stream.Write(Bytes(text));
            }
        }
        return memory.ToArray();
    }

    /// <summary>Serves the list and its files, and answers the version question with "update to 5".</summary>
    protected void ServeUpdate(string list, params (string Path, byte[] Content)[] files)
    {
        byte[] listBytes = Bytes(list);
        Stub.On(ResPath + "file.txt", 200, listBytes);
        foreach ((string path, byte[] content) in files)
        {
            Stub.On(ResPath + path, 200, content);
        }
        Stub.On("/ResVersion", 200,
            "{\"result\":0,\"message\":\"\",\"version\":5,\"configFilePath\":\"" + Stub.Url(ResPath) + "\",\"configFileMD5\":\"" + Md5(listBytes) + "\"}");
    }

    protected void WritePersistent(string path, byte[] content)
    {
        string full = Folder.Combine(path.Split('/'));
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, content);
    }

    protected string? ReadPersistent(string path)
    {
        string full = Folder.Combine(path.Split('/'));
        return File.Exists(full) ? File.ReadAllText(full) : null;
    }

    /// <summary>Puts the update screen with its message box into the scene; it starts next frame.</summary>
    protected void StartScreen()
    {
        _ = new GameObject(NetworkSys.GlobalObjectName).AddComponent<NetworkSys>();
        var root = new GameObject("UIStart");
        var boxObject = new GameObject("PopUpPanel", root);
        Box = boxObject.AddComponent<GeneralPopUpPanel>();
        Box.contentLabel = new GameObject("Content", boxObject).AddComponent<UILabel>();
        boxObject.SetActive(false);
        Screen = root.AddComponent<UIStart_AssetBundle>();
        Screen.popUpPanel = Box;
    }

    protected bool BoxShown => Box is { GameObject.ActiveSelf: true };

    protected int RequestCount(string path) => Stub.Requests.Count(r => r.Path == path);

    /// <summary>Runs frames, sleeping a little between them, until the condition holds; fails after 15 s.</summary>
    protected void Pump(Func<bool> condition) =>
        RealTime.WaitUntil(condition, () => "update step in time; state " + Screen?.RecentState, () => Host.RunFrame(), TimeSpan.FromSeconds(15));

    /// <summary>Confirms the download box and pumps until the flow stops at an error or loads the start scene.</summary>
    protected void ConfirmAndRunToEnd()
    {
        Pump(() => BoxShown);
        Box!.OnCloseBtnClicked();
        Pump(() => BoxShown || SceneManager.ActiveScene.Name == GameDefine.START_SCENE);
    }
}
