using Engine;

public static partial class HelperTools
{
    /// <summary>The renderer's shared material, not a copy: a change shows on every user of it.</summary>
    public static Material? GetMaterial(Renderer render)
    {
        ArgumentNullException.ThrowIfNull(render);
        return render.SharedMaterial;
    }
}
