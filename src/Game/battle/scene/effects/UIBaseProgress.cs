using Engine;

/// <summary>
/// Base of the shader-driven UI bars: keeps the fraction, hands it to the bar's shader as
/// "_Percent" and lets the bar kinds move their particle head with it.
/// </summary>
public class UIBaseProgress : Component
{
    public Transform? m_transformParticle;
    public string m_particleObjectName = "";
    public float m_precitent;
    public Material? m_material;
    public Transform? m_transformSelf;

    protected override void Awake()
    {
        if (m_transformParticle is null && m_particleObjectName.Length > 0)
        {
            m_transformParticle = Transform.FindChild(m_particleObjectName);
        }
        m_transformSelf = Transform;
        m_material = GetComponent<Renderer>()?.Material;
    }

    public virtual void SetPercent(float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        m_precitent = fraction;
        m_material?.SetFloat("_Percent", fraction);
    }

    public float GetPercent() => m_precitent;

    public Material? GetMaterial() => m_material;
}
