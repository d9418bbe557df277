using Engine;

/// <summary>Sets the render queue of the shared material of its own object's renderer, each frame or once.</summary>
public sealed class ChangeSingleEffectRenderQueue : Component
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
        if (GetComponent<Renderer>()?.SharedMaterial is { } material)
        {
            material.RenderQueue = renderQueue;
        }
        if (runOnlyOnce)
        {
            Enabled = false;
        }
    }
}
