using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Shell.Layout;

/// <summary>
/// A pop-up a layout builds must hold while it is open: it covers the screen beneath (and, in the
/// main scene, the navigation bar and the function menu) and carries a button of its own, so the
/// player can still close it. The start scene's and the peak replay's are held to the same here,
/// the battle scene's in its own tests.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PopUpCoverTests : StaticStateTest
{
    // The pop-ups that leave what is beneath them live, and why.
    private static readonly Dictionary<string, string> LiveBeneath = new(StringComparer.Ordinal)
    {
        ["DisposePopUp"] = "the relic package keeps it but never opens it",
    };

    [Fact]
    public void EveryPopUp_OfTheMainSceneAndItsScreens_CoversTheScreen_AndHasAButtonOfItsOwn()
    {
        using var f = ScreenFixture.MainScene();
        // Every layout beside the scene's own shared pop-ups, which the scene has placed already.
        foreach (string path in ScreenLayouts.Paths.Order(StringComparer.Ordinal))
        {
            GameObject built = ScreenLayouts.Build(path);
            if (built.Name.EndsWith("PopUp", StringComparison.Ordinal))
            {
                GameObject.DestroyImmediate(built);
                continue;
            }
            built.SetParent(f.Screens);
        }
        // The scene's shared pop-ups get their depths from the pop-up manager when they open.
        foreach (PopUpManager.PopUpType type in Enum.GetValues<PopUpManager.PopUpType>())
        {
            f.Shell.thePopUpManager!.RegisterPopUpPanel(type);
        }

        // The friend screen's operate box keeps the name its panel gives it.
        AssertPopUpsHold(f.Shell.GameObject, UIMainMoreBtn.OverScreensDepth, "FriendOperate");
    }

    [Fact]
    public void EveryPopUp_OfTheStartScene_CoversTheLoginPanel_AndHasAButtonOfItsOwn()
    {
        using var host = new HeadlessHost();
        StartSceneLayout.BuildStartScene();
        GameObject root = UIDriver.Get("UIRoot");

        // The age notice and the agreement keep the names the login panel gives them.
        AssertPopUpsHold(root, root.GetComponent<UIPanel>()!.Depth, "AgePanel", "AgreementPanel");
        UIDriver.Get("UIRoot/UIStart/LoginPanel").SetActive(true);
        Assert.Equal(TapResult.Covered, CoveredWhileOpen("UIRoot/UIStart/LoginPanel/AgePanel", "UIRoot/UIStart/LoginPanel/FilingBtn"));
        Assert.Equal(TapResult.Covered, CoveredWhileOpen("UIRoot/UIStart/LoginPanel/AgreementPanel", "UIRoot/UIStart/LoginPanel/AgreementBtn"));
    }

    [Fact]
    public void ThePeakReplaysResult_CoversTheReplay_AndHasAButtonOfItsOwn()
    {
        using var host = new HeadlessHost();
        ScreenLayouts.RegisterAll();
        GameObject replay = ScreenLayouts.Build(PVPLayout.TemplateName);

        AssertPopUpsHold(replay, replay.GetComponent<UIPanel>()!.Depth, "PeakBattleResultPanel");
        Assert.Equal(TapResult.Covered, CoveredWhileOpen(UIPath.Of(replay) + "/PeakBattleResultPanel", UIPath.Of(replay) + "/TriggerBtn"));
    }

    /// <summary>What a tap beneath the box at <paramref name="box"/> meets while the box is open.</summary>
    private static TapResult CoveredWhileOpen(string box, string beneath)
    {
        UIDriver.Get(box).SetActive(true);
        TapResult result = UITouch.Check(UIDriver.Find(beneath));
        UIDriver.Get(box).SetActive(false);
        return result;
    }

    /// <summary>
    /// Fails naming every pop-up under <paramref name="root"/> (named so, or one of
    /// <paramref name="boxes"/>) that covers nothing, lies at or below <paramref name="depthBeneath"/>
    /// or has no button.
    /// </summary>
    internal static void AssertPopUpsHold(GameObject root, int depthBeneath, params string[] boxes)
    {
        var faults = new List<string>();
        var seen = 0;
        foreach (GameObject popUp in Descendants(root).Where(g => g.Name.EndsWith("PopUp", StringComparison.Ordinal) || boxes.Contains(g.Name)))
        {
            seen++;
            if (LiveBeneath.ContainsKey(popUp.Name))
            {
                continue;
            }
            if (popUp.GetComponent<UIHitArea>() is not { CoversScreen: true })
            {
                faults.Add(popUp.Path + ": covers nothing");
            }
            else if (popUp.GetComponentInParent<UIPanel>() is not { } panel || panel.Depth <= depthBeneath)
            {
                faults.Add(popUp.Path + ": lies at or below depth " + depthBeneath);
            }
            if (!Descendants(popUp).Any(g => g.GetComponent<UIButton>() != null))
            {
                faults.Add(popUp.Path + ": has no button to close it");
            }
        }

        Assert.NotEqual(0, seen);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static IEnumerable<GameObject> Descendants(GameObject go)
    {
        yield return go;
        foreach (GameObject child in go.Children.ToArray())
        {
            foreach (GameObject d in Descendants(child))
            {
                yield return d;
            }
        }
    }
}
