/*
 * Checks the seal that covers the battle screen until the player rubs it away. ApplySealPower puts
 * power on, openSeal or a drag over the picture takes it off, and the picture's alpha is the power
 * left divided by the full power. Each test builds its own Seal helper, which wires a SealManager
 * and its picture into a fixture battle and starts from the cleared state.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class SealOverlayTests : StaticStateTest
{
    /// <summary>
    /// Owns the fixture battle and disposes it; the Battle property is initialized before the
    /// constructor body uses it.
    /// </summary>
    private sealed class Seal : IDisposable
    {
        public Seal()
        {
            GameObject root = Battle.Manager.GameObject;
            // The object names matter: the drag tests find the picture by the path
            // UIBattle/Seal/Picture.
            Manager = new GameObject("Seal", root).AddComponent<SealManager>();
            Manager.sealSprite = new GameObject("Picture", Manager.GameObject).AddComponent<UISprite>();
            Manager.sealSprite.GameObject.AddComponent<UIHitArea>();
            Manager.sealSprite.GameObject.AddComponent<SealManagerSingleSeal>();
            Battle.Manager.theSealManager = Manager;
            Manager.Clear();
        }

        public BattleFixture Battle { get; } = new();

        public SealManager Manager { get; }

        public void Dispose() => Battle.Dispose();
    }

    [Fact]
    public void SecondSealOfTheSameSkill_AddsToPowerLeftAndFullPower()
    {
        using var s = new Seal();
        s.Manager.ApplySealPower(9, 500);
        s.Manager.openSeal(250);

        // The first 500 is down to 250, so adding 500 gives 750 left of 1000, an alpha of 0.75.
        s.Manager.ApplySealPower(9, 500);

        Assert.Equal(750f, s.Manager.recentSealPower);
        Assert.Equal(1000f, s.Manager.maxSealPower);
        Assert.Equal(0.75f, s.Manager.sealSprite!.Alpha, 5);
        Assert.True(s.Manager.IsInSeal());
    }

    [Fact]
    public void SealOfAnotherSkill_ChangesNothing()
    {
        using var s = new Seal();
        s.Manager.ApplySealPower(9, 500);

        // Skill 9 still has power left, so a seal with another id is ignored until that one is
        // used up.
        s.Manager.ApplySealPower(10, 800);

        Assert.Equal((9, 500f, 500f), (s.Manager.skillID, s.Manager.recentSealPower, s.Manager.maxSealPower));
    }

    [Fact]
    public void DraggingAThousandUnits_OpensASealOfFiveHundred_InAnyDirection()
    {
        using var s = new Seal();
        s.Manager.ApplySealPower(9, 500);

        // The vector (300, 400) is 500 units long and removes 250 power, half a point per unit
        // whatever the direction.
        Assert.Equal(TapResult.Tapped, UIDriver.Drag("UIBattle/Seal/Picture", new Vector2(300, 400)));
        Assert.Equal(250f, s.Manager.recentSealPower, 3);
        Assert.Equal(0.5f, s.Manager.sealSprite!.Alpha, 3);
        UIDriver.Drag("UIBattle/Seal/Picture", new Vector2(-500, 0));

        // Rubbing the seal away leaves the skill id at -1, after which a seal of another skill is
        // accepted.
        Assert.Equal((-1, 0f, 0f), (s.Manager.skillID, s.Manager.recentSealPower, s.Manager.maxSealPower));
        Assert.False(s.Manager.sealSprite.GameObject.ActiveSelf);
        Assert.False(s.Manager.IsInSeal());

        s.Manager.ApplySealPower(10, 100);
        Assert.Equal((10, 100f), (s.Manager.skillID, s.Manager.maxSealPower));
    }

    [Fact]
    public void RubbingWithoutASeal_ShowsNothing_AndLeavesNoSeal()
    {
        using var s = new Seal();

        // With no power to take, the 40 does not push the value below zero; the state ends as it
        // does after a finished seal.
        s.Manager.openSeal(40);

        Assert.Equal((-1, 0f, 0f), (s.Manager.skillID, s.Manager.recentSealPower, s.Manager.maxSealPower));
        Assert.False(s.Manager.sealSprite!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Clear_HidesThePictureAndForgetsTheSeal()
    {
        using var s = new Seal();
        s.Manager.ApplySealPower(9, 500);

        s.Manager.Clear();

        // Clear leaves the skill id at 0, unlike the -1 left by rubbing a seal away.
        Assert.Equal((0, 0f, 0f), (s.Manager.skillID, s.Manager.recentSealPower, s.Manager.maxSealPower));
        Assert.Equal(0f, s.Manager.sealSprite!.Alpha);
        Assert.False(s.Manager.sealSprite.GameObject.ActiveSelf);
    }
}
