/*
 * Finds the nearest collider along a ray by walking a tree of bounding boxes. BuildTree, run at
 * each pose refresh, fills leafOrder with collider indices and has BuildNode split them
 * recursively into nodes, with the root at index 0. Raycast refreshes stale poses first, then
 * walks the nodes with the shared Stack and uses RayHitsBox to skip boxes that start beyond the
 * best hit so far. Nodes refer to positions in Colliders, so the tree is valid only for the
 * membership it was built from.
 */
using System.Numerics;

namespace Engine;

/// <summary>Ray queries over a bounding-box tree of the colliders, rebuilt whenever the poses are refreshed.</summary>
internal static partial class PhysicsWorld
{
    private const int LeafSize = 4;

    private static Node[] nodes = new Node[64];
    private static int nodeCount;
    /// <summary>
    /// A permutation of the indices into Colliders. Each node covers one contiguous range of it,
    /// and its children divide that range between them.
    /// </summary>
    private static int[] leafOrder = new int[32];
    private static float[] sortKeys = new float[32];
    private static readonly int[] Stack = new int[128];

    private struct Node
    {
        public Vector3 Min;
        public Vector3 Max;
        public int Left;   // child index, or -1 for a leaf
        public int Right;
        public int Start;  // first entry in leafOrder (leaves)
        public int Count;
        public int Axis;   // split axis (inner nodes)
    }

    private static void BuildTree()
    {
        int n = Colliders.Count;
        if (leafOrder.Length < n)
        {
            leafOrder = new int[Math.Max(n, leafOrder.Length * 2)];
            sortKeys = new float[leafOrder.Length];
        }
        // Leaves are never empty, so n colliders give at most 2n - 1 nodes. Sizing the array here
        // means BuildNode need not grow it while recursing.
        if (nodes.Length < (2 * n) + 1)
        {
            nodes = new Node[Math.Max((2 * n) + 1, nodes.Length * 2)];
        }
        for (int i = 0; i < n; i++)
        {
            leafOrder[i] = i;
        }
        nodeCount = 0;
        if (n > 0)
        {
            BuildNode(0, n);
        }
    }

    private static int BuildNode(int start, int count)
    {
        // The slot is taken before the children are built, which puts the root at 0, where Raycast
        // starts.
        int index = nodeCount++;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (int i = start; i < start + count; i++)
        {
            var c = Colliders[leafOrder[i]];
            min = Vector3.Min(min, c.BoundsMin);
            max = Vector3.Max(max, c.BoundsMax);
        }
        nodes[index] = new Node { Min = min, Max = max, Left = -1, Right = -1, Start = start, Count = count };
        if (count <= LeafSize)
        {
            return index;
        }
        // Split at the median of the centres along the widest spread of centres.
        var cmin = new Vector3(float.PositiveInfinity);
        var cmax = new Vector3(float.NegativeInfinity);
        for (int i = start; i < start + count; i++)
        {
            var c = Colliders[leafOrder[i]];
            var centre = (c.BoundsMin + c.BoundsMax) * 0.5f;
            cmin = Vector3.Min(cmin, centre);
            cmax = Vector3.Max(cmax, centre);
        }
        var spread = cmax - cmin;
        // Equal spreads prefer x, then y.
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = start; i < start + count; i++)
        {
            var c = Colliders[leafOrder[i]];
            sortKeys[i] = BoxCollider.Component((c.BoundsMin + c.BoundsMax) * 0.5f, axis);
        }
        // Sorts only this node's range and moves the indices along with their keys, so the ranges
        // of sibling nodes stay intact.
        Array.Sort(sortKeys, leafOrder, start, count);
        // Nine colliders split into 4 and 5, and the 5 into 2 and 3. Halving by count keeps the
        // tree balanced even when all centres coincide.
        int half = count / 2;
        int left = BuildNode(start, half);
        int right = BuildNode(start + half, count - half);
        nodes[index].Left = left;
        nodes[index].Right = right;
        nodes[index].Axis = axis;
        return index;
    }

    /// <summary>The nearest collider the ray enters within <paramref name="maxDistance"/> whose layer is in the mask.</summary>
    internal static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        // The negated comparison also rejects a NaN distance, while zero and infinity pass.
        if (!(maxDistance >= 0f) || direction.LengthSquared() < 1e-20f || !IsFinite(origin) || !IsFinite(direction))
        {
            return false;
        }
        SyncIfStale();
        if (nodeCount == 0)
        {
            return false;
        }
        direction = Vector3.Normalize(direction);
        // A zero component gives an infinite inverse, which RayHitsBox relies on for rays parallel
        // to a face.
        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        float best = maxDistance;
        Collider? bestCollider = null;
        var bestNormal = Vector3.Zero;
        bool hitTriggers = Physics.QueriesHitTriggers;
        int top = 0;
        Stack[top++] = 0;
        while (top > 0)
        {
            ref var node = ref nodes[Stack[--top]];
            if (!RayHitsBox(origin, inverse, node.Min, node.Max, best))
            {
                continue;
            }
            if (node.Left >= 0)
            {
                if (top + 2 > Stack.Length)
                {
                    // Deeper than any tree of this world can be; the tree is balanced.
                    break;
                }
                // The near child first, so a close hit prunes the far side.
                bool leftFirst = BoxCollider.Component(direction, node.Axis) >= 0f;
                // The last one pushed is popped first, so the far child goes in before the near
                // one.
                Stack[top++] = leftFirst ? node.Right : node.Left;
                Stack[top++] = leftFirst ? node.Left : node.Right;
                continue;
            }
            for (int i = node.Start; i < node.Start + node.Count; i++)
            {
                int index = leafOrder[i];
                var c = Colliders[index];
                if ((layerMask & (1 << c.CachedLayer)) == 0 || (c.IsTrigger && !hitTriggers)
                    || !RayHitsBox(origin, inverse, c.BoundsMin, c.BoundsMax, best))
                {
                    continue;
                }
                // Equal distances go to the lower index, the collider enabled earlier, so the
                // answer does not depend on the order of the walk. The null test lets a first hit
                // at exactly maxDistance count.
                if (c.RayTest(origin, direction, best, out float distance, out var normal)
                    && (distance < best || bestCollider is null || (distance == best && index < Colliders.IndexOf(bestCollider))))
                {
                    best = distance;
                    bestCollider = c;
                    bestNormal = normal;
                }
            }
        }
        if (bestCollider is null)
        {
            return false;
        }
        hit = new RaycastHit(origin + (direction * best), bestNormal, best, bestCollider);
        return true;
    }

    /// <summary>
    /// Intersects the ray's entry and exit distances on the three axes. Along +x from 0, a box from
    /// 2 to 3 gives enter 2 and exit 3; with maxDistance 1.5 the exit drops to 1.5 and the box is
    /// missed. An origin inside the box enters at 0.
    /// </summary>
    private static bool RayHitsBox(Vector3 origin, Vector3 inverse, Vector3 min, Vector3 max, float maxDistance)
    {
        var t1 = (min - origin) * inverse;
        var t2 = (max - origin) * inverse;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        float enter = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0f));
        float exit = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxDistance));
        // NaN (a zero direction component on a box face) counts as a possible hit.
        return !(enter > exit);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
