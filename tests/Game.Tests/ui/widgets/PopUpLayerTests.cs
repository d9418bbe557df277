/*
 * Tests how pop-ups behave over time and how they are layered: a notice that closes itself, the
 * opening sound, and the depths given out by the pop-up manager. Notice builds a panel with
 * opening and closing clips, and the host moves time forward in frames so that waiting, playing
 * and the end event can be told apart. The depth test needs no frames; it registers and
 * deregisters types on one manager and reads the panel depths after each step.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class PopUpLayerTests : StaticStateTest
{
    private readonly HeadlessHost host;

    public PopUpLayerTests() => host = new HeadlessHost();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>A notice with a 0.5 s close clip whose end event finishes the closing.</summary>
    private static SelfDisappearPopUpPanel Notice()
    {
        var go = new GameObject("Notice");
        var label = new GameObject("Text", go).AddComponent<UILabel>();
        var animation = go.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(UIBasePopUpPanel.PopUpClipName, 0.3f));
        // The end event calls the panel's finishing method by name, so the method must keep a name
        // that the clip can find.
        animation.AddClip(new AnimationClip(UIBasePopUpPanel.CloseClipName, 0.5f).AddEndEvent(nameof(UIBasePopUpPanel.OnCloseAnimationFinishedForAnimationEvent)));
        var notice = go.AddComponent<SelfDisappearPopUpPanel>();
        notice.contentLabel = label;
        go.SetActive(false);
        return notice;
    }

    [Fact]
    public void Notice_StaysUpItsSecond_ThenHidesOnlyAtTheCloseClipsEndEvent()
    {
        SelfDisappearPopUpPanel notice = Notice();
        notice.PopUp("Saved");
        Assert.Contains("Saved", ScreenReader.Read().Labels);

        // The frame counts bracket the one second of waiting: after 29 frames the clip has not
        // started, after 31 it is playing.
        host.RunFrames(29);
        Assert.False(notice.GetComponent<Animation>()!.IsPlaying);
        host.RunFrames(2);
        Assert.True(notice.GetComponent<Animation>()!.IsPlayingClip(UIBasePopUpPanel.CloseClipName));
        Assert.True(notice.GameObject.ActiveSelf);

        // Ten frames are still inside the 0.5 s clip and the notice stays active; ten more are
        // past its end.
        host.RunFrames(10);
        Assert.True(notice.GameObject.ActiveSelf);
        host.RunFrames(10);
        Assert.False(notice.GameObject.ActiveSelf);
        Assert.DoesNotContain("Saved", ScreenReader.Read().Labels);
    }

    /// <summary>
    /// This object has no Animation at all, so the closing cannot depend on a clip event; the 60
    /// frames are well beyond the waiting time.
    /// </summary>
    [Fact]
    public void PopUpWithoutACloseClip_FinishesClosingAtOnceWhenItsTimeIsUp()
    {
        var go = new GameObject("Bare");
        var notice = go.AddComponent<SelfDisappearPopUpPanel>();
        notice.PopUp("x");

        host.RunFrames(60);

        Assert.False(go.ActiveSelf);
        Assert.False(notice.inAnimation);
    }

    [Fact]
    public void OpeningTwiceWithinATenth_PlaysTheClipTwiceButTheSoundOnce()
    {
        SelfDisappearPopUpPanel notice = Notice();
        // The notice is built inactive, and this test calls the animation directly instead of
        // PopUp, so it has to activate the object itself.
        notice.GameObject.SetActive(true);
        notice.popUpSE = new AudioClip("open", 0.2f);
        // The sound source is shared, so the checks compare with this starting count and not with
        // zero.
        int before = UITools.SoundSource.PlayCount;

        notice.PlayPopUpAnimation();
        host.RunFrame();
        notice.PlayPopUpAnimation();
        Assert.True(notice.GetComponent<Animation>()!.IsPlayingClip(UIBasePopUpPanel.PopUpClipName));
        Assert.Equal(before + 1, UITools.SoundSource.PlayCount);

        // With the earlier frame this makes five since the first call, which is more than a tenth
        // of a second, so the sound may play again.
        host.RunFrames(4);
        notice.PlayPopUpAnimation();
        Assert.Equal(before + 2, UITools.SoundSource.PlayCount);
    }

    [Fact]
    public void Depths_StackInOpeningOrderFrom91_AndADeregisteredTypeLeavesTheOthersAlone()
    {
        // The tips panel is handed over through the shell, whereas the other layers are set on the
        // manager itself.
        UIMain shell = UIMainShell.Build();
        var tips = new GameObject("Tips").AddComponent<TipsPanel>();
        UIPanel tipsLayer = tips.GameObject.AddComponent<UIPanel>();
        shell.theTipsPanel = tips;
        var manager = shell.GameObject.AddComponent<PopUpManager>();
        UIPanel Layer(string name) => new GameObject(name).AddComponent<UIPanel>();
        manager.UIPanelOnTipsDetailInfo = Layer("detail");
        manager.UIPanelOnTipsHowToGetPanel = Layer("howTo");
        manager.UIPanelOnTipsHowToGetPanel2 = Layer("howTo2");
        manager.UIPanelOnGetItemPanel = Layer("get");
        manager.UIPanelOnGetItemPanel2 = Layer("get2");
        manager.UIPanelOnGetItemPanel2_DraggablePart = Layer("drag");

        manager.RegisterPopUpPanel(PopUpManager.PopUpType.TipsHowToGet);
        manager.RegisterPopUpPanel(PopUpManager.PopUpType.GetItemPanel);

        // The first type takes 91 for the tips layer, then 92 and 93. The second goes on at 94,
        // which two of its panels share, and puts its draggable part at 95.
        Assert.Equal(
            [91, 92, 93, 94, 94, 95],
            new[] { tipsLayer, manager.UIPanelOnTipsHowToGetPanel, manager.UIPanelOnTipsHowToGetPanel2, manager.UIPanelOnGetItemPanel,
                manager.UIPanelOnGetItemPanel2, manager.UIPanelOnGetItemPanel2_DraggablePart }.Select(p => p.Depth));

        manager.RegisterPopUpPanel(PopUpManager.PopUpType.TipsDetailInfo);
        // The tips layer belongs to this type as well as to the first, so it is raised from 91 to
        // 96 to lie just below the detail panel.
        Assert.Equal(96, tipsLayer.Depth);
        Assert.Equal(97, manager.UIPanelOnTipsDetailInfo.Depth);

        manager.DeregisterPopUpPanel(PopUpManager.PopUpType.TipsHowToGet);
        Assert.Equal([PopUpManager.PopUpType.GetItemPanel, PopUpManager.PopUpType.TipsDetailInfo], manager.existingPopUpPanelList);
        // Removing the lowest type leaves a gap: the remaining depths stay as they were.
        Assert.Equal(94, manager.UIPanelOnGetItemPanel.Depth);

        // The next registration stacks the list anew from 91. The item panels now take 91, 91 and
        // 92, so the tips layer lands on 93.
        manager.RegisterPopUpPanel(PopUpManager.PopUpType.VIPHoneyTrap);
        Assert.Equal(91, manager.UIPanelOnGetItemPanel.Depth);
        Assert.Equal(93, tipsLayer.Depth);
    }
}
