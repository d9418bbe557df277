namespace Engine;

/// <summary>Draws its object's mesh with a material; headless, so it keeps the material only.</summary>
public sealed class MeshRenderer : Component
{
    public Material? Material { get; set; }
}
