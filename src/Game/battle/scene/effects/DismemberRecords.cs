/*
 * Small row types for the tables of DismemberDate, wrapping arrays so that rows can differ in
 * length; their arrays start empty, not null.
 */
using System.Numerics;
using Engine;

/// <summary>A list of indexes into a mesh's tables.</summary>
public sealed class OriginalIndexer
{
    public int[] indexes = [];
}

public sealed class OriginalVertexIndexer
{
    public int[] verticesIndexes = [];
    public OriginalIndexer[] vertices = [];
}

public sealed class OriginalBoneRelationsIndexes
{
    public OriginalIndexer parentSide = new();
    public OriginalIndexer childrenSide = new();
}

public sealed class OriginalSeparationVerticesUV
{
    public Vector2[] uvcoordInates = [];
}

public sealed class OriginalBoneChilds
{
    public int index = -1;
    public Transform?[] childs = [];

    public OriginalBoneChilds()
    {
    }

    /// <summary>
    /// Makes count null slots for the caller to fill; a negative count such as -2 gives an empty
    /// array, and index stays -1.
    /// </summary>
    public OriginalBoneChilds(int count)
    {
        childs = new Transform?[Math.Max(0, count)];
    }
}
