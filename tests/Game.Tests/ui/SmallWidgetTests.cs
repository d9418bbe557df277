using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class SmallWidgetTests : StaticStateTest
{
    [Fact]
    public void ButtonEffects_ReturnOnlyWhenEveryReasonIsCleared()
    {
        UIMain shell = UIMainShell.Build();
        shell.fxOnLvelBtn = new GameObject("LvFx");
        shell.fxOnRechargeBtn = new GameObject("RechargeFx");
        FxHideFlag flags = shell.theFxHideFlagManager;

        flags.Hide(FxHideFlag.NoticePanel);
        flags.Hide(FxHideFlag.Tutorial);
        flags.Show(FxHideFlag.NoticePanel);
        flags.Show(FxHideFlag.MoreBtn);
        Assert.False(shell.fxOnLvelBtn.ActiveSelf);
        Assert.True(flags.IsHidden(FxHideFlag.Tutorial));
        Assert.False(flags.IsHidden(FxHideFlag.NoticePanel));

        flags.Show(FxHideFlag.Tutorial);
        Assert.True(shell.fxOnLvelBtn.ActiveSelf);
        Assert.True(shell.fxOnRechargeBtn.ActiveSelf);
        Assert.False(flags.IsHidden());
    }

    [Fact]
    public void DropRecord_PrintsDifficultyColonLevel() =>
        Assert.Equal("3:15", new HelperTools.DropDifficultyStruct(3, 15).ToString());

    [Fact]
    public void DebugLog_TaggedCallsWriteNothing_AndTheDebugChannelOnlyInDebugBuilds()
    {
        using var cap = Log.Capture();
        DebugLog.Log("tag", "a");
        DebugLog.LogError("b");
        DebugLog.DebugOnlyLog("c");
        Assert.Empty(cap.Entries);

        GameDefine.DEBUG_MODE = true;
        DebugLog.DebugOnlyLog("d");
        Assert.Equal("d", Assert.Single(cap.Entries).Text);
    }
}
