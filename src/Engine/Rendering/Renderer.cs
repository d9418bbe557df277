namespace Engine;

/// <summary>
/// Draws its object with one material per slot. Materials are instances owned by this renderer
/// (editing one changes only this renderer's look).
/// </summary>
public class Renderer : Component
{
    private Material?[] materials = [];

    /// <summary>The material slots in order; an empty slot is null.</summary>
    public Material?[] Materials
    {
        get => materials;
        set => materials = value ?? [];
    }

    /// <summary>The same slots: each renderer owns its materials headless, so shared and own are one.</summary>
    public Material?[] SharedMaterials
    {
        get => Materials;
        set => Materials = value;
    }

    public Material? SharedMaterial
    {
        get => Material;
        set => Material = value;
    }

    /// <summary>The first slot's material.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0)
            {
                materials = [value];
            }
            else
            {
                materials[0] = value;
            }
        }
    }
}
