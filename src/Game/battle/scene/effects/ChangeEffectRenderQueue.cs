using Engine;

/// <summary>Sets the render queue of the shared material of every renderer under its object, each frame or once.</summary>
public sealed class ChangeEffectRenderQueue : Component
{
    public int renderQueue = 3000;
    public bool runOnlyOnce;

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        if (!Enabled)
        {
            return;
        }
        foreach (Renderer renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } material)
            {
                material.RenderQueue = renderQueue;
            }
        }
        // The game is always running here, so a one-off pass switches the component off.
        if (runOnlyOnce)
        {
            Enabled = false;
        }
    }
}
