/*
 * Checks the shared model camera of LoadingManager: creating, turning, animating and replacing the
 * one model on show, and the sky box behind it. Creating a model also pushes its name and Y offset
 * on two stacks that must stay in step, and PopModelStack takes the newest pair off to build that
 * model again. Ivy has plain clip names and Orc numbered ones, which covers both ways of finding a
 * clip. The last test goes through the screens' own layouts to see that a drag reaches the right
 * model.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Models;

[Collection(StaticsCollection.Name)]
public sealed class ModelCameraTests : ModelCameraFixture
{
    public ModelCameraTests()
    {
        Hero("Ivy", "Idle", "Attack");
        Hero("Orc", "Idle1", "Attack1");
    }

    [Fact]
    public void CreateModel_ReplacesTheShownModel_OnTheModelLayer_AtItsOffset_Idling()
    {
        Loader.CreateModelAtModelCamera("Orc", 0.2f);
        // Turns the first model, so that the identity rotation checked later shows that the next
        // one does not inherit it.
        Loader.RotateModel(45);

        Loader.CreateModelAtModelCamera("Ivy", -0.7f);

        GameObject model = Loader.existingModel!;
        Assert.Equal(["Ivy"], ModelsUnder(Loader.modelPositionTransform));
        Assert.Equal(new Vector3(0, -0.7f, 0), model.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, model.Transform.LocalRotation);
        // Both the root and its Body child must be on the layer, as the camera's mask is tested
        // per object.
        Assert.Equal([10, 10], new[] { model, model.GetChild(0) }.Select(o => o.Layer));
        Assert.True(Loader.modelCameraPrefab!.GetComponent<Engine.Camera>()!.Draws(model.GetChild(0)));
        Assert.Equal("Idle", Playing(model));
        // A stack lists its newest entry first, so Ivy precedes Orc, and the offsets follow the
        // same order.
        Assert.Equal(["Ivy", "Orc"], Loader.characterPrefabNameStack);
        Assert.Equal([-0.7f, 0.2f], Loader.YOffsetStack);
    }

    [Fact]
    public void ModelWithoutAnIdleClip_IdlesWithIdle1_AndAttacksWithAttack1()
    {
        Loader.CreateModelAtModelCamera("Orc", 0);
        Assert.Equal("Idle1", Playing(Loader.existingModel));

        Loader.PlayModelAnimation();
        Assert.Equal("Attack1", Playing(Loader.existingModel));
        // The frames have to outlast the 0.5 s attack clip for the idle to return.
        Host.RunFrames(20);
        Assert.Equal("Idle1", Playing(Loader.existingModel));
    }

    [Fact]
    public void PlayModelAnimation_AttacksOnce_ThenIdlesAgain_AndDoesNothingWithoutAModel()
    {
        // Called before any model exists; it must neither throw nor create one.
        Loader.PlayModelAnimation();
        Assert.Null(Loader.existingModel);

        Loader.CreateModelAtModelCamera("Ivy", 0);
        Loader.PlayModelAnimation();
        Assert.Equal("Attack", Playing(Loader.existingModel));
        Host.RunFrames(20);
        Assert.Equal("Idle", Playing(Loader.existingModel));
    }

    [Fact]
    public void PopModelStack_OnEmptyStacks_DoesNothing()
    {
        Loader.PopModelStack();

        Assert.Null(Loader.existingModel);
        Assert.Empty(Loader.characterPrefabNameStack);
    }

    [Fact]
    public void PopModelStack_ShowsTheNewestEntryAnew_WithoutPushingItAgain()
    {
        Loader.CreateModelAtModelCamera("Orc", 0.2f);
        Loader.CreateModelAtModelCamera("Ivy", -0.7f);
        GameObject turned = Loader.existingModel!;
        // Marks the shown model by a turn, which the rebuilt one must not have.
        Loader.RotateModel(30);

        // The shown model's own entry is on top of the stack, so the first pop builds Ivy again
        // and only the second gets back to Orc.
        Loader.PopModelStack();

        Assert.NotSame(turned, Loader.existingModel);
        Assert.Equal("Ivy", Loader.existingModel!.Name);
        Assert.Equal(Quaternion.Identity, Loader.existingModel.Transform.LocalRotation);
        // One entry is left. Had the pop gone through the normal push, Ivy would be back on top.
        Assert.Equal(["Orc"], Loader.characterPrefabNameStack);
        Assert.Equal([0.2f], Loader.YOffsetStack);
        Loader.PopModelStack();
        Assert.Equal(("Orc", 0.2f), (Loader.existingModel!.Name, Loader.existingModel.Transform.LocalPosition.Y));
        Assert.Equal(["Orc"], ModelsUnder(Loader.modelPositionTransform));
    }

    [Fact]
    public void HidingTheObtainedCard_GivesTheModelCameraItsStackedModelBack()
    {
        var box = new GameObject("Box").AddComponent<GetEntireEquipOrRetinuePanel>();
        Loader.CreateModelAtModelCamera("Orc", 0);

        // Hiding the card pops the stack. Orc's entry is the only one, so he is shown again and
        // the stack ends up empty.
        box.HideEntireCardInfo();

        Assert.Equal("Orc", Loader.existingModel!.Name);
        Assert.Empty(Loader.characterPrefabNameStack);
    }

    [Theory]
    [InlineData(0, 0, 30, -30)]
    [InlineData(0, 90, -45, 135)]
    [InlineData(20, 10, 15, -5)]
    public void RotateModel_TurnsTheYawByMinusTheDelta_AndKeepsPitchAndRoll(float pitch, float yaw, float delta, float expectedYaw)
    {
        Loader.CreateModelAtModelCamera("Ivy", 0);
        // A roll of 5 is added in every case, so that losing it would show up as well.
        Loader.existingModel!.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(pitch, yaw, 5));

        Loader.RotateModel(delta);

        Vector3 euler = EulerAngles.FromQuaternion(Loader.existingModel.Transform.LocalRotation);
        Assert.Equal(pitch, euler.X, 3);
        // The new yaw is the old one minus the delta: 90 - (-45) = 135, and 10 - 15 = -5.
        Assert.Equal(expectedYaw, euler.Y, 3);
        Assert.Equal(5, euler.Z, 3);
    }

    [Fact]
    public void SkyBox_SwitchesBetweenTheNormalAndTheCaveMaterial()
    {
        Skybox sky = Loader.targetSkyBoxOnModelCamera!.GetComponent<Skybox>()!;

        Loader.ShiftSkyBoxToCaveVersion();
        Assert.Same(Cave, sky.Material);
        Loader.ShiftSkyBoxToNormalVersion();
        Assert.Same(Normal, sky.Material);
    }

    [Fact]
    public void MissingCharacter_ShowsTheFallbackCharacter_AndIsLogged()
    {
        // The fallback is an ordinary template and has to be registered here, or there would be
        // nothing to show in Nobody's place.
        Hero("Zombie_male_A", "Idle");
        using var cap = Log.Capture();

        Loader.CreateModelAtModelCamera("Nobody", 0);

        Assert.Equal("Zombie_male_A", Loader.existingModel!.Name);
        Assert.Equal(10, Loader.existingModel.Layer);
        // The log must name the character asked for, not the fallback.
        Assert.Contains(cap.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("Nobody", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("SmallPanel/RetinueDetailPanel", "Model", -12, 0)]
    [InlineData(FirstChargeRewardPanelLayout.Path, "Heroes", 0, -12)]
    public void DragOnAScreensModelView_TurnsTheSharedModelOrTheFirstChargeHeroes(string layout, string viewName, float sharedYaw, float heroYaw)
    {
        // Both cameras get a model, so each case also proves that the drag leaves the other
        // camera's model at yaw 0.
        Loader.CreateModelAtModelCamera("Ivy", 0);
        Loader.CreateModelForFirstCharge();
        GameObject screen = ScreenLayouts.Build(layout);
        // Single makes the test fail if the layout has no rotating view or more than one. Passing
        // true takes in inactive objects.
        GameObject view = screen.GetComponentsInChildren<RotateModelPrefab>(true).Single().GameObject;
        Assert.Equal(viewName, view.Name);

        ((IDragHandler)view.GetComponent<RotateModelPrefab>()!).OnDrag(new Vector2(12, 40));

        // Only the sideways part of the drag counts: 12 gives a yaw of -12, and the 40 upwards has
        // no effect on it.
        Assert.Equal(sharedYaw, EulerAngles.FromQuaternion(Loader.existingModel!.Transform.LocalRotation).Y, 3);
        Assert.Equal(heroYaw, EulerAngles.FromQuaternion(Loader.existingImperius!.Transform.LocalRotation).Y, 3);
    }
}
