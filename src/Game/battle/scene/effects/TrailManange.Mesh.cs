/*
 * Turns the stored samples into the ribbon mesh, once per Draw. BuildMesh drops expired samples,
 * moves the trail length a step toward its target, and lays out a row of vertices for each sample
 * left. The triangle helpers then join neighbouring rows, relying on the same numbering: sample
 * index times vertices across, plus the position in the row.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public sealed partial class TrailManange
{
    /// <summary>
    /// Returns false only if there were no samples on entry; LateUpdate takes that as the end of a
    /// leaving trail. The call that removes the last sample still returns true.
    /// </summary>
    private bool BuildMesh(float now, int verticesAcross)
    {
        mesh?.Clear();
        var hadSamples = m_sections.Count > 0;
        // Samples are ordered newest first, so expired ones sit at the end. With a length of 0.3 s
        // at time 10, a sample from 9.6 goes, because 10 is past 9.9.
        while (m_sections.Count > 0 && now > m_sections[^1].time + desiredTime)
        {
            m_sections.RemoveAt(m_sections.Count - 1);
        }
        MoveLengthTowardTarget();
        // One sample cannot form a strip, so the mesh stays cleared.
        if (m_sections.Count < 2 || mesh is null)
        {
            return hadSamples;
        }

        // World points are stored; converting with this moment's matrix leaves the ribbon
        // where it was drawn while the object moves on.
        worldToLocal = Matrix4x4.Invert(Transform.LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        var count = m_sections.Count;
        var vertices = new Vector3[count * verticesAcross];
        var colors = new Color[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var newest = m_sections[0].time;
        var span = newest - m_sections[^1].time;
        for (var i = 0; i < count; i++)
        {
            var section = m_sections[i];
            // Runs from 0 at the newest sample to 1 at the oldest: between 10 and 9.6, a sample
            // from 9.9 gets 1 - 0.3 / 0.4 = 0.25. Samples of equal time all get 0, which avoids a
            // division by zero.
            var u = span > 0f ? 1f - ((section.time - m_sections[^1].time) / span) : 0f;
            var width = m_startWidth + ((m_endWidth - m_startWidth) * u);
            var color = Color.Lerp(m_startColor, m_endColor, u);
            for (var j = 0; j < verticesAcross; j++)
            {
                var index = (i * verticesAcross) + j;
                var across = verticesAcross == 2 ? j : (float)j / (verticesAcross - 1);
                // The sampled point is one edge of the ribbon, not its middle; the width extends
                // from it along upDir.
                vertices[index] = Vector3.Transform(section.point + (section.upDir * width * across), worldToLocal);
                colors[index] = color;
                uv[index] = new Vector2(u, verticesAcross == 2 ? j : RowV(j, verticesAcross));
            }
        }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.UV = uv;
        mesh.Triangles = verticesAcross == 2 ? StripTriangles(count) : RowTriangles(count, verticesAcross);
        return true;
    }

    /// <summary>
    /// Min and Max stop the length exactly at its target. At speed 2.5 and a step of 0.02 s, it
    /// moves by 0.05 per call.
    /// </summary>
    private void MoveLengthTowardTarget()
    {
        var change = m_timeTransitionSpeed * m_clampDateTime;
        desiredTime = desiredTime < m_desiredTime
            ? Math.Min(desiredTime + change, m_desiredTime)
            : Math.Max(desiredTime - change, m_desiredTime);
    }

    /// <summary>
    /// Vertices below m_uvIgnoreIndex keep v at 0 and the rest spread up to 1: four across with an
    /// index of 1 give 0, 0, 0.5, 1.
    /// </summary>
    private float RowV(int j, int verticesAcross)
    {
        if (j < m_uvIgnoreIndex)
        {
            return 0f;
        }
        var range = verticesAcross - 1 - m_uvIgnoreIndex;
        // With no vertices left above the ignored ones, only the edge vertex remains: the top.
        return range > 0 ? (float)(j - m_uvIgnoreIndex) / range : 1f;
    }

    /// <summary>
    /// Two triangles for each pair of neighbouring samples; the second pair starts at b = 2 and
    /// gives 2, 3, 4 and 4, 3, 5.
    /// </summary>
    private static int[] StripTriangles(int count)
    {
        var triangles = new int[(count - 1) * 6];
        for (var k = 0; k < count - 1; k++)
        {
            var b = 2 * k;
            triangles.AsSpan(k * 6, 6).SetValues(b, b + 1, b + 2, b + 2, b + 1, b + 3);
        }
        return triangles;
    }

    /// <summary>
    /// The same pattern for wider rows: 3 samples of 4 vertices make 2 x 3 quads, hence 36 indices.
    /// </summary>
    private static int[] RowTriangles(int count, int verticesAcross)
    {
        var triangles = new int[(count - 1) * (verticesAcross - 1) * 6];
        var t = 0;
        for (var i = 0; i < count - 1; i++)
        {
            for (var j = 0; j < verticesAcross - 1; j++)
            {
                var b = (i * verticesAcross) + j;
                triangles.AsSpan(t, 6).SetValues(b, b + 1, b + verticesAcross, b + verticesAcross, b + 1, b + verticesAcross + 1);
                t += 6;
            }
        }
        return triangles;
    }
}

internal static class TriangleSpanExtensions
{
    /// <summary>
    /// The span must hold at least six items, or the indexing throws; both callers slice exactly
    /// six.
    /// </summary>
    public static void SetValues(this Span<int> span, int a, int b, int c, int d, int e, int f)
    {
        span[0] = a;
        span[1] = b;
        span[2] = c;
        span[3] = d;
        span[4] = e;
        span[5] = f;
    }
}
