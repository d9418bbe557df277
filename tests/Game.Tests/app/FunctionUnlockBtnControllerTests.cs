/*
 * Checks that an unlock button shows exactly one of its two roots, and that refreshing the manager
 * reaches the controllers in its array. The tests build a button whose two roots are child
 * objects, change the shared GameData unlock state, call Refresh and compare the pair of active
 * flags. Nothing changes on screen until Refresh is called, so each state change has to come
 * before it.
 */
using Engine;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public class FunctionUnlockBtnControllerTests : StaticStateTest
{
    private static FunctionUnlockBtnController Button(int functionID)
    {
        var button = new GameObject("Button" + functionID);
        var controller = button.AddComponent<FunctionUnlockBtnController>();
        controller.checkTarget = functionID;
        controller.goRootShownWhenFunctionIsUnlocked = new GameObject("Unlocked", button);
        controller.goRootShownWhenFunctionIsNotUnlocked = new GameObject("Locked", button);
        return controller;
    }

    private static (bool Unlocked, bool Locked) Shown(FunctionUnlockBtnController controller) =>
        (controller.goRootShownWhenFunctionIsUnlocked!.ActiveSelf, controller.goRootShownWhenFunctionIsNotUnlocked!.ActiveSelf);

    [Fact]
    public void Refresh_ShowsOnlyTheRootOfTheCurrentUnlockState()
    {
        FunctionUnlockBtnController controller = Button(C_FunctionUnlock.Guild);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Guild);

        controller.Refresh();
        Assert.Equal((true, false), Shown(controller));

        // The function is still in the unlocked set here; the server's forbidden list overrides
        // it, so the same controller flips to the locked root.
        GameData.Instance.functionUnlock.SetServerForbidden(new[] { C_FunctionUnlock.Guild });
        controller.Refresh();
        Assert.Equal((false, true), Shown(controller));
    }

    [Fact]
    public void ManagerRefresh_RefreshesEveryController()
    {
        FunctionUnlockBtnController open = Button(C_FunctionUnlock.Guild);
        // Talent is never unlocked, so one manager call has to produce both outcomes.
        FunctionUnlockBtnController closed = Button(C_FunctionUnlock.Talent);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Guild);
        var manager = new GameObject("MainUI").AddComponent<FunctionUnlockBtnControllerManager>();
        manager.allBtnControllers = new[] { open, closed };

        manager.Refresh();

        Assert.Equal((true, false), Shown(open));
        Assert.Equal((false, true), Shown(closed));
    }
}
