using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Geometry a renderer would draw: vertices with colours and texture coordinates, and
/// triangles as index triples. Headless, so it only holds the arrays it was given.
/// </summary>
public sealed class Mesh
{
    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    public int[] Triangles { get; set; } = [];

    /// <summary>Drops every array, as before a rebuild.</summary>
    public void Clear()
    {
        Vertices = [];
        Colors = [];
        Uv = [];
        Triangles = [];
    }
}
