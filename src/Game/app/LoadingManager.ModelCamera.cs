using System.Numerics;
using Engine;

/// <summary>
/// The shared model camera: shows one character model at a time inside the UI panels that
/// ask for it. Every screen that fills itself pushes its model on the stacks; the obtained-card
/// box pops the newest entry when it hides, so the screen below gets its model back. The
/// stacks are never cleared; each pop shows its entry's model anew, with its rotation reset.
/// </summary>
public partial class LoadingManager
{
    public GameObject? existingModel;
    public Material? skyBoxMaterialForNormal;
    public Material? skyBoxMaterialForCave;
    public Stack<string> characterPrefabNameStack = new();
    public Stack<float> YOffsetStack = new();

    /// <summary>Companion screens draw their models over the normal sky box.</summary>
    public void ShiftSkyBoxToNormalVersion() => SetModelCameraSkyBox(skyBoxMaterialForNormal);

    /// <summary>The damage-ladder and secret-place screens draw theirs over the cave sky box.</summary>
    public void ShiftSkyBoxToCaveVersion() => SetModelCameraSkyBox(skyBoxMaterialForCave);

    /// <summary>Pushes the model on the stacks and shows it, <paramref name="YOffset"/> above the model position.</summary>
    public void CreateModelAtModelCamera(string characterPrefabName, float YOffset)
    {
        ArgumentNullException.ThrowIfNull(characterPrefabName);
        characterPrefabNameStack.Push(characterPrefabName);
        YOffsetStack.Push(YOffset);
        ShowModel(characterPrefabName, YOffset);
    }

    /// <summary>Takes the newest entry off the stacks and shows that entry's model again; nothing on empty stacks.</summary>
    public void PopModelStack()
    {
        if (characterPrefabNameStack.Count == 0 || YOffsetStack.Count == 0)
        {
            return;
        }
        ShowModel(characterPrefabNameStack.Pop(), YOffsetStack.Pop());
    }

    /// <summary>A tap on the model: one attack, then back to idling.</summary>
    public void PlayModelAnimation()
    {
        if (existingModel == null || existingModel.IsDestroyed || existingModel.GetComponent<Animation>() is not { } animation)
        {
            return;
        }
        bool plain = animation.HasClip("Attack");
        animation.Play(plain ? "Attack" : "Attack1");
        animation.PlayQueued(plain ? "Idle" : "Idle1");
    }

    /// <summary>Turns the shown model about its vertical axis; a drag passes its horizontal distance.</summary>
    public void RotateModel(float delta)
    {
        if (existingModel == null || existingModel.IsDestroyed)
        {
            return;
        }
        existingModel.Transform.LocalRotation = ModelView.TurnedRotation(existingModel.Transform, delta);
    }

    private void ShowModel(string characterPrefabName, float yOffset)
    {
        GameObject.Destroy(existingModel);
        existingModel = HelperTools.NewHero(characterPrefabName);
        if (existingModel == null)
        {
            return; // the loader has logged the missing template
        }
        ModelView.Place(existingModel, modelPositionTransform, new Vector3(0, yOffset, 0));
        ModelView.PlayClip(existingModel, "Idle", "Idle1");
    }

    private void SetModelCameraSkyBox(Material? material)
    {
        if (targetSkyBoxOnModelCamera != null && targetSkyBoxOnModelCamera.GetComponent<Skybox>() is { } skyBox)
        {
            skyBox.Material = material;
        }
    }
}
