/*
 * Start runs the merge once: it walks the mesh filters at and below this object and files each
 * sub-mesh under its material, together with a matrix that brings it into this object's space. The
 * merged parts are then destroyed, and MeshCombineUtility.Combine builds one mesh per material. A
 * single material puts the result on this object itself; several give one named child each, and
 * that name is how Clear finds them again.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Merges the static meshes below its object into one mesh per material on first activation,
/// so a scene piece made of many parts draws in few calls.
/// </summary>
public sealed class CombineChildren : Component
{
    public const string CombinedMeshName = "Combined mesh";

    /// <summary>
    /// Handed on to MeshCombineUtility.Combine, which discards it, so the result is a plain
    /// triangle list either way.
    /// </summary>
    public bool generateTriangleStrips = true;

    protected override void Start() => Combine();

    /// <summary>Destroys the merged children this component made.</summary>
    public void Clear()
    {
        for (int i = 0; i < GameObject.ChildCount; i++)
        {
            GameObject child = GameObject.GetChild(i);
            if (child.Name == CombinedMeshName)
            {
                GameObject.Destroy(child);
            }
        }
    }

    private void Combine()
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 worldToLocal);
        // Materials are grouped by object identity, so two equal-looking instances stay apart. The
        // separate list keeps first-seen order, which a Dictionary does not promise.
        var byMaterial = new Dictionary<Material, List<MeshCombineUtility.MeshInstance>>(ReferenceEqualityComparer.Instance);
        var materialOrder = new List<Material>();
        var merged = new List<GameObject>();
        foreach (MeshFilter filter in GetComponentsInChildren<MeshFilter>())
        {
            Renderer? renderer = filter.GetComponent<Renderer>();
            if (renderer is null || !renderer.Enabled || filter.Mesh is not { } mesh)
            {
                continue;
            }
            // Row-vector order: part to world first, then world to this object. With no rotation
            // or scale, a part at world x = 5 under an object at x = 2 lands at 3.
            Matrix4x4 placement = filter.Transform.LocalToWorld * worldToLocal;
            Material?[] slots = renderer.Materials;
            for (int m = 0; m < slots.Length; m++)
            {
                if (slots[m] is not { } material)
                {
                    continue;
                }
                if (!byMaterial.TryGetValue(material, out var instances))
                {
                    byMaterial[material] = instances = [];
                    materialOrder.Add(material);
                }
                // Slots beyond the last sub-mesh draw that last one again: with two sub-meshes,
                // slot 2 maps to index 1. A mesh with none gives -1, which Combine skips.
                instances.Add(new MeshCombineUtility.MeshInstance(mesh, Math.Min(m, mesh.SubMeshCount - 1), placement));
            }
            merged.Add(renderer.GameObject);
        }

        // The combining object keeps itself; only the parts it merged go.
        foreach (GameObject part in merged.Distinct())
        {
            if (part != GameObject)
            {
                GameObject.Destroy(part);
            }
        }

        foreach (Material material in materialOrder)
        {
            Mesh combined = MeshCombineUtility.Combine([.. byMaterial[material]], generateTriangleStrips);
            if (materialOrder.Count > 1)
            {
                var child = new GameObject(CombinedMeshName, GameObject);
                child.Transform.LocalPosition = Vector3.Zero;
                child.Transform.LocalRotation = Quaternion.Identity;
                child.Transform.LocalScale = Vector3.One;
                child.AddComponent<MeshFilter>().Mesh = combined;
                child.AddComponent<MeshRenderer>().Material = material;
            }
            else
            {
                MeshFilter filter = GetComponent<MeshFilter>() ?? AddComponent<MeshFilter>();
                Renderer renderer = GetComponent<Renderer>() ?? AddComponent<MeshRenderer>();
                filter.Mesh = combined;
                renderer.Materials = [material];
                renderer.Enabled = true;
            }
        }
    }
}
