using Engine;

/// <summary>
/// Puts every renderer of a particle effect into one drawing-queue position so the effect draws
/// between the right UI layers.
/// </summary>
public sealed class UIEffectRendererQueueManage : Component
{
    public int m_rendererQueue = 3000;
    public bool m_forward = true;
    public List<Material> m_materials = [];
    public List<Renderer> m_renderers = [];

    public bool Forward => m_forward;

    public int RendererQueue
    {
        get => m_rendererQueue;
        set
        {
            if (value == m_rendererQueue)
            {
                return;
            }
            m_rendererQueue = value;
            ApplyQueue();
        }
    }

    protected override void Start()
    {
        m_renderers = GetComponentsInChildren<Renderer>(includeInactive: true);
        if (m_renderers.Count == 0)
        {
            Enabled = false;
            return;
        }
        m_materials = [.. m_renderers.SelectMany(r => r.Materials).OfType<Material>()];
        ApplyQueue();
    }

    public void ResetRendererQueue()
    {
        if (m_materials.Count == 0)
        {
            Enabled = false;
            return;
        }
        ApplyQueue();
    }

    /// <summary>Shows or hides every collected renderer; false when there are none.</summary>
    public bool SetRendererVisable(bool visible)
    {
        if (m_renderers.Count == 0)
        {
            return false;
        }
        foreach (var renderer in m_renderers)
        {
            renderer.Enabled = visible;
        }
        return true;
    }

    private void ApplyQueue()
    {
        foreach (var material in m_materials)
        {
            material.RenderQueue = m_rendererQueue;
        }
    }
}
