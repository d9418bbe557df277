/*
 * Checks the three heroes that LoadingManager shows on the first-charge camera.
 * CreateModelForFirstCharge makes Imperius, and ChangeFirstChargeModel then goes on to Leah, Barr
 * and back, making a hero on its first turn and afterwards only hiding and showing it. Changing
 * needs a hero on show, so it does nothing before a create or after a destroy. Tests read the
 * existing... fields through Shown and the real children through ModelsUnder, which also lets
 * pending destroys finish.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.UI.Models;

[Collection(StaticsCollection.Name)]
public sealed class FirstChargeCameraTests : ModelCameraFixture
{
    /// <summary>
    /// Joins the names of the heroes that exist and are active; null and destroyed ones fail the
    /// pattern. Two heroes on show would give "Imperius,Leah", so comparing with a single name also
    /// proves that the others are hidden.
    /// </summary>
    private string Shown() => string.Join(",", new[] { Loader.existingImperius, Loader.existingLeah, Loader.existingBarr }
        .Where(h => h is { IsDestroyed: false, ActiveSelf: true }).Select(h => h!.Name));

    [Fact]
    public void CreateTwice_MakesOneImperius_StandingIdle()
    {
        Loader.CreateModelForFirstCharge();
        Loader.CreateModelForFirstCharge();

        Assert.Equal(["Imperius"], ModelsUnder(Loader.modelPositionTransformForFirstCharge));
        GameObject imperius = Loader.existingImperius!;
        Assert.Equal((new Vector3(0, -1, 0), Vector3.One, 10), (imperius.Transform.LocalPosition, imperius.Transform.LocalScale, imperius.Layer));
        Assert.Equal("Idle", Playing(imperius));
    }

    [Fact]
    public void Change_CyclesImperiusLeahBarr_MakingEachOnItsFirstTurn_AndReusingItAfter()
    {
        Loader.CreateModelForFirstCharge();
        GameObject imperius = Loader.existingImperius!;

        Loader.ChangeFirstChargeModel();
        Assert.Equal("Leah", Shown());
        // Leah has an offset of her own, unlike the (0, -1, 0) that Imperius and Barr share.
        Assert.Equal(new Vector3(0.96f, 0.25f, 1.37f), Loader.existingLeah!.Transform.LocalPosition);
        Loader.ChangeFirstChargeModel();
        Assert.Equal("Barr", Shown());
        Assert.Equal(new Vector3(0, -1, 0), Loader.existingBarr!.Transform.LocalPosition);
        // Stops the clip so that the later check for "Idle" proves that showing a hero again
        // restarts it.
        imperius.GetComponent<Animation>()!.Stop();
        Loader.ChangeFirstChargeModel();
        Assert.Equal("Imperius", Shown());
        Assert.Same(imperius, Loader.existingImperius);
        Assert.Equal("Idle", Playing(imperius));
        Loader.ChangeFirstChargeModel();

        Assert.Equal("Leah", Shown());
        // Four changes have been made, yet there are just three models, in the order of their
        // first turns.
        Assert.Equal(["Imperius", "Leah", "Barr"], ModelsUnder(Loader.modelPositionTransformForFirstCharge));
    }

    [Fact]
    public void Change_WithNoHeroShown_DoesNothing()
    {
        Loader.ChangeFirstChargeModel();

        Assert.Empty(ModelsUnder(Loader.modelPositionTransformForFirstCharge));
    }

    [Fact]
    public void Destroy_RemovesEveryHero_AndTheNextOpeningMakesThemAnew()
    {
        Loader.CreateModelForFirstCharge();
        Loader.ChangeFirstChargeModel();
        // Kept to show later that the new Leah is another object and not the old one brought back.
        GameObject oldLeah = Loader.existingLeah!;

        Loader.DestroyModelForFirstCharge();
        Assert.Empty(ModelsUnder(Loader.modelPositionTransformForFirstCharge));
        Assert.False(Loader.alreadyCreatedModel);
        // With the heroes gone there is no current one to move on from, so nothing may be created
        // here.
        Loader.ChangeFirstChargeModel();
        Assert.Empty(ModelsUnder(Loader.modelPositionTransformForFirstCharge));

        Loader.CreateModelForFirstCharge();
        Loader.ChangeFirstChargeModel();
        Assert.Equal("Leah", Shown());
        Assert.NotSame(oldLeah, Loader.existingLeah);
        Assert.True(oldLeah.IsDestroyed);
    }

    [Fact]
    public void Destroy_WithoutImperius_KeepsTheCreatedFlag()
    {
        // Sets the flag with no Imperius present. Destroying clears it only along with an existing
        // Imperius, so it has to survive.
        Loader.alreadyCreatedModel = true;

        Loader.DestroyModelForFirstCharge();

        Assert.True(Loader.alreadyCreatedModel);
    }

    [Fact]
    public void RotateImperius_GivesEveryHeroImperiusTurnedRotation()
    {
        Loader.CreateModelForFirstCharge();
        Loader.ChangeFirstChargeModel();
        Loader.existingImperius!.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, 40, 0));
        Loader.existingLeah!.Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(0, -90, 0));

        Loader.RotateImperiusModel(10);

        // The delta is subtracted from the yaw: 40 - 10 = 30.
        Assert.Equal(30, EulerAngles.FromQuaternion(Loader.existingImperius.Transform.LocalRotation).Y, 3);
        // Leah takes over Imperius's rotation as a whole. Turning her by herself would have left
        // her at -90 - 10 = -100.
        Assert.Equal(Loader.existingImperius.Transform.LocalRotation, Loader.existingLeah.Transform.LocalRotation);
        // Barr has not had his turn; rotating must cope with that and not create him.
        Assert.Null(Loader.existingBarr);
    }
}
