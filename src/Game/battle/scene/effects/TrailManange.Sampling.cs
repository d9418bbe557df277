using System.Numerics;
using Engine;

public sealed partial class TrailManange
{
    /// <summary>Samples and rebuilds the ribbon; false when there were no samples to build from.</summary>
    private bool Draw()
    {
        var now = Time.ScaledTime;
        if (m_gatherDeltaTimeAutomatically)
        {
            // Unscaled frame time equals frame time over time scale, and stays defined at scale 0.
            m_clampDateTime = Math.Clamp(Time.UnscaledDeltaTime, 0f, MaxFrameStep);
            m_subsectionIncrement = ClampLowFirst(m_subsectionIncrement, m_minSubsectionIncrement, m_clampDateTime);
        }
        if (m_clampDateTime <= 0f)
        {
            return true;
        }
        if (desiredTime <= 0f)
        {
            CloseTrail();
            SetState(eTrailState.None);
            return false;
        }
        var interpolated = m_quality is eQuality.highColumn or eQuality.highest;
        var rows = m_quality is eQuality.highRow or eQuality.highest;
        if (interpolated)
        {
            SampleInterpolated(now);
        }
        else
        {
            SampleSimple(now);
        }
        return BuildMesh(now, rows ? m_vertexCount : 2);
    }

    // Low bound first, then the high one, so a floor above the frame step yields the step.
    private static float ClampLowFirst(float value, float low, float high)
    {
        if (value < low)
        {
            return low;
        }
        return value > high ? high : value;
    }

    private Vector3 UpOf(Quaternion rotation) => m_alwaysUp ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, rotation);

    private void SampleSimple(float now)
    {
        var position = Transform.Position;
        if (m_sections.Count == 0 || Vector3.DistanceSquared(m_sections[0].point, position) > m_minDistance * m_minDistance)
        {
            m_sections.Insert(0, new TronTrailSectionPart(position, now) { upDir = UpOf(Transform.Rotation) });
        }
    }

    private void SampleInterpolated(float now)
    {
        thisPosition = Transform.Position;
        thisRotation = Transform.Rotation;
        if (m_sections.Count == 0)
        {
            m_sections.Insert(0, new TronTrailSectionPart(thisPosition, now) { upDir = UpOf(thisRotation) });
            lastPosition = thisPosition;
            lastRotation = thisRotation;
            return;
        }
        var dt = m_clampDateTime;
        // A step of zero would never reach the frame's end; fall back to one sample per frame.
        var step = m_subsectionIncrement > 0f ? m_subsectionIncrement : dt;
        var increment = m_currentIncrement;
        while (increment < dt)
        {
            increment += step;
            var f = increment / dt;
            var point = Vector3.Lerp(lastPosition, thisPosition, f);
            if (Vector3.DistanceSquared(m_sections[0].point, point) > m_minDistance * m_minDistance)
            {
                var up = m_alwaysUp ? Vector3.UnitY : Vector3.Transform(Vector3.UnitY, Quaternion.Slerp(lastRotation, thisRotation, f));
                m_sections.Insert(0, new TronTrailSectionPart(point, now - dt + increment) { upDir = up });
            }
        }
        m_currentIncrement = increment - dt;
        lastPosition = thisPosition;
        lastRotation = thisRotation;
    }
}
