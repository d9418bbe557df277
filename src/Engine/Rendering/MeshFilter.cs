namespace Engine;

/// <summary>Holds the mesh of its object; one is made on first read when none was set.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? mesh;

    public Mesh Mesh
    {
        get => mesh ??= new Mesh();
        set => mesh = value;
    }

    /// <summary>The mesh as set, without making one.</summary>
    public Mesh? SharedMesh => mesh;
}
