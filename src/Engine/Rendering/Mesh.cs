/*
 * Keeps mesh geometry in plain arrays beside a list of triangle-index arrays, one per sub-mesh.
 * Vertices must be set before triangles, because SetTriangles checks indexes against the vertices
 * held at that moment. Sub-mesh slots must also exist first, so grow SubMeshCount before filling a
 * later one.
 */
using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Geometry built from vertex, colour and texture-coordinate arrays with one triangle-index list
/// per sub-mesh (each sub-mesh draws with its own material slot).
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// Starts with one empty sub-mesh and never drops below one, so reading slot 0 works on a new
    /// or cleared mesh.
    /// </summary>
    private readonly List<int[]> subMeshes = [[]];

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public Vector2[] UV { get; set; } = [];

    public int SubMeshCount
    {
        get => subMeshes.Count;
        set
        {
            // Setting 0 on a three-part mesh keeps just the first part.
            int count = Math.Max(1, value);
            while (subMeshes.Count < count)
            {
                subMeshes.Add([]);
            }
            if (subMeshes.Count > count)
            {
                subMeshes.RemoveRange(count, subMeshes.Count - count);
            }
        }
    }

    /// <summary>The first sub-mesh's triangles; setting it makes the mesh a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => subMeshes[0];
        set
        {
            SubMeshCount = 1;
            SetTriangles(value, 0);
        }
    }

    public int[] GetTriangles(int subMesh) => (int[])subMeshes[subMesh].Clone();

    public void SetTriangles(int[] triangles, int subMesh)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException("Triangle indexes come in threes.", nameof(triangles));
        }
        // With 4 vertices, index 3 passes and 4 throws; an empty array passes.
        if (triangles.Any(i => i < 0 || i >= Vertices.Length))
        {
            throw new ArgumentOutOfRangeException(nameof(triangles), "A triangle index lies outside the vertices.");
        }
        // Copied so later edits to the caller's array can't bypass the checks above.
        subMeshes[subMesh] = (int[])triangles.Clone();
    }

    public void Clear()
    {
        Vertices = [];
        Normals = [];
        Colors = [];
        UV = [];
        subMeshes.Clear();
        subMeshes.Add([]);
    }
}
