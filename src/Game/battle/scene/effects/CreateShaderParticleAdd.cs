using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// Gives a particle renderer the additive particle material drawn at the transparent queue
/// shifted by <see cref="m_depth"/>, making the per-depth shader on first need.
/// </summary>
public partial class CreateShaderParticleAdd : Component
{
    public const string m_shaderName = "ZiRurado/Particles/ParticleAdd Diff";
    private const int TransparentQueue = 3000;
    private const int DepthLimit = 10;

    public bool m_isParticle;
    public int m_depth;
    public Color m_alpha = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color m_color = new(1f, 1f, 1f, 1f);
    public object? m_particleTexture;
    public object? m_mask;
    public int m_currentDepth;
    public Renderer? m_render;
    public Material? m_material;
    public string m_shaderSubShaderUp = SubShaderUp;
    public string m_shaderSubShaderDown = SubShaderDown;

    /// <summary>The shader text last assembled for a depth no shader existed for yet.</summary>
    public string? LastBuiltSource { get; private set; }

    protected override void Start()
    {
        m_render = GetComponent<Renderer>();
        if ((m_isParticle && GetComponent<ParticleSystem>() is null) || m_render is null)
        {
            Log.Warning($"CreateShaderParticleAdd on {GameObject.Name}: no particle system or renderer");
            Enabled = false;
            return;
        }
        Prepare();
        m_currentDepth = m_depth;
    }

    protected override void Update()
    {
        if (m_render is null || m_depth == m_currentDepth)
        {
            return;
        }
        if (m_render.Material is { } current)
        {
            m_alpha = current.GetColor("_Alpha");
            m_color = current.GetColor("_Color");
            m_particleTexture = current.GetTexture("_MainTex");
            m_mask = current.GetTexture("_MaskTex");
        }
        Prepare();
        m_currentDepth = m_depth;
    }

    private void Prepare()
    {
        m_depth = Math.Clamp(m_depth, -DepthLimit, DepthLimit);
        string name = m_shaderName + m_depth.ToString(CultureInfo.InvariantCulture);
        if (Shader.Find(name) is { } shader)
        {
            if (m_material is null)
            {
                m_material = new Material(shader);
                m_render!.Material = m_material;
            }
            else
            {
                m_material.Shader = shader;
            }
        }
        else
        {
            LastBuiltSource = ShaderSource(m_depth);
            // The built shader carries the name its source declares, the depth written with its sign;
            // a depth of 0 or more is looked up without the plus and so is built again next time.
            shader = new Shader(m_shaderName + SignedDepth(m_depth));
            Shader.Register(shader);
            m_material = new Material(shader);
            m_render!.Material = m_material;
        }
        m_material.RenderQueue = TransparentQueue + m_depth;
        m_material.SetColor("_Alpha", m_alpha);
        m_material.SetColor("_Color", m_color);
        m_material.SetTexture("_MainTex", m_particleTexture);
        m_material.SetTexture("_MaskTex", m_mask);
    }
}
