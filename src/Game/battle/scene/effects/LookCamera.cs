/*
 * Looks the camera up by name on enabling, then turns the object toward it each update, searching
 * again whenever the camera is missing or destroyed.
 */
using System.Numerics;
using Engine;

/// <summary>A billboard: turns its object to face the object named "Main Camera".</summary>
public class LookCamera : Component
{
    private const string CameraName = "Main Camera";

    /// <summary>Turn about the vertical axis only, so the object stays upright.</summary>
    public bool m_parallel = true;
    public Transform? m_transSelf;
    public Transform? m_transCam;
    public Vector3 m_camPos;

    protected override void OnEnable() => FindCamera();

    protected override void Update()
    {
        if (m_transCam is null || m_transCam.IsDestroyed)
        {
            // Cleared first because FindCamera leaves the field alone when it finds nothing.
            m_transCam = null;
            FindCamera();
            if (m_transCam is null)
            {
                return;
            }
        }
        Transform self = m_transSelf ?? Transform;
        Vector3 own = self.Position;
        m_camPos = m_transCam.Position;
        if (m_parallel)
        {
            // At the object's own height the direction is level, so the turn has no tilt.
            m_camPos.Y = own.Y;
        }
        // Equal positions give no direction to face, so the last rotation stays.
        if (m_camPos != own)
        {
            self.Rotation = VectorMath.LookRotation(m_camPos - own);
        }
    }

    private void FindCamera()
    {
        if (GameObject.Find(CameraName) is { } camera)
        {
            m_transSelf = Transform;
            m_transCam = camera.Transform;
        }
    }
}
