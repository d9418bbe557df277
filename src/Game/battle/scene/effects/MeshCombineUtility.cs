using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Merges sub-meshes of several meshes, each moved by its own matrix, into one new mesh.</summary>
public static class MeshCombineUtility
{
    /// <summary>One sub-mesh of a mesh placed by a matrix (row-vector order: point × matrix).</summary>
    public readonly record struct MeshInstance(Mesh mesh, int subMeshIndex, Matrix4x4 transform);

    /// <summary>
    /// One mesh holding every instance's selected sub-mesh. The strip flag is accepted for the
    /// callers' sake; the headless layer keeps plain triangle lists, which draw the same shapes.
    /// </summary>
    public static Mesh Combine(MeshInstance[] combines, bool generateStrips)
    {
        ArgumentNullException.ThrowIfNull(combines);
        _ = generateStrips;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        foreach (var instance in combines)
        {
            Mesh mesh = instance.mesh;
            if (mesh is null || instance.subMeshIndex < 0 || instance.subMeshIndex >= mesh.SubMeshCount)
            {
                continue;
            }
            int offset = vertices.Count;
            int count = mesh.Vertices.Length;
            for (int i = 0; i < count; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], instance.transform));
                normals.Add(i < mesh.Normals.Length ? SafeNormalize(Vector3.TransformNormal(mesh.Normals[i], instance.transform)) : Vector3.Zero);
                colors.Add(i < mesh.Colors.Length ? mesh.Colors[i] : Color.White);
                uv.Add(i < mesh.UV.Length ? mesh.UV[i] : Vector2.Zero);
            }
            foreach (int index in mesh.GetTriangles(instance.subMeshIndex))
            {
                triangles.Add(index + offset);
            }
        }
        var combined = new Mesh
        {
            Name = "Combined mesh",
            Vertices = [.. vertices],
            Normals = [.. normals],
            Colors = [.. colors],
            UV = [.. uv],
        };
        combined.Triangles = [.. triangles];
        return combined;
    }

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : v;
}
