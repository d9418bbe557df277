namespace Engine;

/// <summary>The background a camera draws behind everything else; set on the camera's object or a child of it.</summary>
public sealed class Skybox : Component
{
    public Material? Material { get; set; }
}
