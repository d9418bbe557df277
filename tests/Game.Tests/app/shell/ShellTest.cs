using Engine;
using Testing;
using SampleData;

namespace Game.Tests.App.Shell;

/// <summary>A headless host with the sample tables as packaged resources; helpers to make the main object.</summary>
[Collection(StaticsCollection.Name)]
public abstract class ShellTest : StaticStateTest
{
    protected ShellTest()
    {
        Host = new HeadlessHost();
        Tables = SampleTables.Install();
    }

    protected HeadlessHost Host { get; }

    protected MemoryResourceSource Tables { get; }

    /// <summary>A main object as the start scene makes it, with its music player.</summary>
    protected static GameMain NewMain()
    {
        var go = new GameObject("GameMain");
        go.SetActive(false);
        AudioSource music = go.AddComponent<AudioSource>();
        GameMain main = go.AddComponent<GameMain>();
        main.bgmAudioSource = music;
        go.SetActive(true);
        return main;
    }

    /// <summary>A message box with its labels and button rows, hidden.</summary>
    protected static GeneralPopUpPanel NewBox(string name = "PopUpPanel")
    {
        var go = new GameObject(name);
        GeneralPopUpPanel box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = new GameObject("Title", go).AddComponent<Engine.UI.UILabel>();
        box.contentLabel = new GameObject("Content", go).AddComponent<Engine.UI.UILabel>();
        box.oneButtonRoot = new GameObject("One", go);
        box.twoButtonRoot = new GameObject("Two", go);
        box.confirmLabel = new GameObject("Confirm", box.twoButtonRoot).AddComponent<Engine.UI.UILabel>();
        box.cancelLabel = new GameObject("Cancel", box.twoButtonRoot).AddComponent<Engine.UI.UILabel>();
        go.SetActive(false);
        return box;
    }
}
