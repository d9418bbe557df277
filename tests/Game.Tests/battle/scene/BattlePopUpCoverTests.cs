using Engine;
using Engine.UI;
using Game.Tests.UI.Shell.Layout;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The battle UI's pop-ups cover its HUD and panels while open and keep a button of their own.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BattlePopUpCoverTests : BattleUITest
{
    [Fact]
    public void EveryPopUp_OfTheBattleScene_CoversTheBattleUI_AndHasAButtonOfItsOwn()
    {
        // The deepest layer of the battle UI that takes taps; the tutorial lies over everything.
        GameObject tutorial = battle.theTutorialManager!.GameObject;
        int uiDepth = battle.GameObject.GetComponentsInChildren<UIButton>(includeInactive: true)
            .Where(b => !b.GameObject.IsChildOf(tutorial))
            .Select(b => b.GameObject.GetComponentInParent<UIPanel>())
            .Where(p => p != null && p.GameObject.GetComponent<UIHitArea>() is not { CoversScreen: true })
            .Max(p => p!.Depth);

        PopUpCoverTests.AssertPopUpsHold(battle.GameObject, uiDepth);
    }
}
