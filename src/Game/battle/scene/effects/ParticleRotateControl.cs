using System.Numerics;
using Engine;

/// <summary>Turns the particles a system emits to the heading of the object they follow.</summary>
public class ParticleRotateControl : Component
{
    public Transform? m_go;
    public ParticleSystem? m_ps;

    protected override void Start()
    {
        m_ps ??= GetComponent<ParticleSystem>();
        if (m_go is null && m_ps is not null)
        {
            m_go = m_ps.Transform;
        }
    }

    protected override void Update()
    {
        if (m_go is null || m_ps is null || m_go.IsDestroyed || m_ps.IsDestroyed)
        {
            Enabled = false;
            return;
        }
        if (m_ps.IsPlaying)
        {
            m_ps.StartRotation = Heading(m_go.Rotation);
        }
    }

    /// <summary>Rotation about the vertical axis, in radians from 0 up to a full turn.</summary>
    public static float Heading(Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float yaw = MathF.Atan2(forward.X, forward.Z);
        return yaw < 0f ? yaw + (2f * MathF.PI) : yaw;
    }
}
