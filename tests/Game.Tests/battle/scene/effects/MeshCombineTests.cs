/*
 * Checks that CombineChildren merges the meshes of its child objects by material when its object
 * becomes active and a frame runs. Piece makes the inactive root with the combiner, Part hangs
 * meshes under it, and the test then activates the root and looks at what is left. A last test
 * pins the starting values of some plain bone and vertex records.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene.Effects;

[Collection(StaticsCollection.Name)]
public class MeshCombineTests : StaticStateTest
{
    /// <summary>
    /// Vertex 3 is used by the second triangle alone, so with one submesh it is in the vertex list
    /// but in no triangle.
    /// </summary>
    private static Mesh Quad(int subMeshes = 1)
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, new Vector3(1, 1, 0)] };
        mesh.SubMeshCount = subMeshes;
        mesh.SetTriangles([0, 1, 2], 0);
        if (subMeshes > 1)
        {
            mesh.SetTriangles([1, 3, 2], 1);
        }
        return mesh;
    }

    private static GameObject Part(GameObject parent, string name, Vector3 at, Mesh mesh, params Material?[] materials)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        go.AddComponent<MeshFilter>().Mesh = mesh;
        go.AddComponent<MeshRenderer>().Materials = materials;
        return go;
    }

    /// <summary>
    /// The root stays inactive so that the combiner cannot start before its parts hang under it;
    /// the caller must activate it. Its x of 10 makes a result left in world space show up.
    /// </summary>
    private static (GameObject Root, CombineChildren Combiner) Piece()
    {
        var root = new GameObject("Piece");
        root.SetActive(false);
        root.Transform.LocalPosition = new Vector3(10, 0, 0);
        var combiner = root.AddComponent<CombineChildren>();
        return (root, combiner);
    }

    [Fact]
    public void PartsSharingOneMaterial_EndAsOneMeshOnTheObject_InItsLocalSpace()
    {
        using var host = new HeadlessHost();
        var (root, _) = Piece();
        var stone = new Material("stone");
        var a = Part(root, "A", new Vector3(0, 0, 0), Quad(), stone);
        var b = Part(root, "B", new Vector3(0, 0, 5), Quad(), stone);
        root.SetActive(true);
        host.RunFrame();

        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.Equal(0, root.ChildCount);
        Mesh combined = root.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(8, combined.Vertices.Length);
        // Vertex 7 is B's corner (1, 1, 0) moved by B's z of 5. World space would give x 11.
        Assert.Equal(new Vector3(1, 1, 5), combined.Vertices[7]);
        // B's indexes are raised by 4, the number of vertices taken from A.
        Assert.Equal([0, 1, 2, 4, 5, 6], combined.Triangles);
        var renderer = root.GetComponent<Renderer>()!;
        Assert.Same(stone, renderer.Material);
        Assert.True(renderer.Enabled);
    }

    [Fact]
    public void ThreeMaterials_EndAsThreeChildren_ExtraSlotsUseLastSubMesh_SwitchedOffPartsStay()
    {
        using var host = new HeadlessHost();
        var (root, combiner) = Piece();
        Material m1 = new("m1"), m2 = new("m2"), m3 = new("m3");
        // Four slots meet two submeshes: m1 takes submesh 0, the null slot is skipped, and m2 and
        // m3 lie past the end and so both take submesh 1.
        Part(root, "TwoSub", Vector3.Zero, Quad(2), m1, null, m2, m3);
        var off = Part(root, "Off", Vector3.Zero, Quad(), m1);
        off.GetComponent<MeshRenderer>()!.Enabled = false;
        root.SetActive(true);
        host.RunFrame();

        Assert.False(off.IsDestroyed);
        var children = Enumerable.Range(0, root.ChildCount).Select(root.GetChild).Where(c => c.Name == CombineChildren.CombinedMeshName).ToList();
        Assert.Equal([m1, m2, m3], children.Select(c => c.GetComponent<MeshRenderer>()!.Material));
        Assert.Equal([0, 1, 2], children[0].GetComponent<MeshFilter>()!.Mesh!.Triangles);
        Assert.Equal([1, 3, 2], children[1].GetComponent<MeshFilter>()!.Mesh!.Triangles);
        Assert.Equal([1, 3, 2], children[2].GetComponent<MeshFilter>()!.Mesh!.Triangles);
        Assert.Equal(Vector3.Zero, children[0].Transform.LocalPosition);

        // Clear removes the three combined children, while the part that was never merged stays.
        combiner.Clear();
        host.RunFrame();
        Assert.Equal(["Off"], Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).Name));
    }

    [Fact]
    public void NewRecords_AreEmpty()
    {
        Assert.Equal(-1, new OriginalBoneChilds().index);
        Assert.Empty(new OriginalBoneChilds().childs);
        Assert.Equal(4, new OriginalBoneChilds(4).childs.Length);
        Assert.Empty(new OriginalBoneRelationsIndexes().parentSide.indexes);
        Assert.Empty(new OriginalVertexIndexer().vertices);
    }
}
