/*
 * Turns the way points into a smooth curve and draws it in two styles. DrawWayPoint pads the
 * positions through ControlPoints, samples them with CurvePoint, and sorts each sample by its
 * segment number into ribbon pieces or dashes. FillRibbon then writes the pieces into the mesh,
 * and RebuildMarkers replaces the marker objects held in cubeList, the list the reveal and
 * visibility code also works on.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public sealed partial class MapWayPoint_line
{
    private static readonly Vector3 MarkerScale = new(1.5f, 1.5f, 1f);

    /// <summary>Rebuilds the solid ribbon and the dash markers from the way points.</summary>
    public void DrawWayPoint()
    {
        // Set on every draw, so values given to these two fields beforehand, such as the default
        // of 3, do not last.
        dashedArg = 2;
        Width = 1f;
        if (WayPoint.Length == 0)
        {
            return;
        }
        meshFilter ??= GameObject.GetOrAddComponent<MeshFilter>();
        var mesh = meshFilter.Mesh ??= new Mesh { Name = "MapWayPoint" };
        mesh.Clear();

        var controls = ControlPoints();
        var pieces = new List<stRealLine>();
        var dashes = new List<stDashed>();
        var samples = SmoothArg * WayPoint.Length;
        for (var i = 1; i <= samples; i++)
        {
            // The next sample q only supplies a direction. For the last i it lies slightly past t
            // = 1, on the final segment extended.
            var p = CurvePoint(controls, (float)i / samples, out var segment);
            var q = CurvePoint(controls, (float)(i + 1) / samples, out _);
            // A segment has the index of the way point it starts from, so it compares directly
            // with the two limits. With 4 way points, 40 samples and limits 1 and 3, samples 1 to
            // 13 are solid and the even ones from 14 to 40 become dashes.
            if (segment < realLineIndex)
            {
                pieces.Add(RibbonPiece(i, p, q));
            }
            else if (segment < dashedIndex && i % dashedArg == 0)
            {
                dashes.Add(new stDashed { Point1 = p, Point2 = q });
            }
        }
        FillRibbon(mesh, pieces);
        RebuildMarkers(dashes);
    }

    /// <summary>The way point positions with both ends doubled; a closed route wraps its ends.</summary>
    public Vector3[] ControlPoints()
    {
        var n = WayPoint.Length;
        var controls = new Vector3[n + 2];
        for (var i = 0; i < n; i++)
        {
            // An empty entry still takes its slot, as the world origin, so segment numbers keep
            // matching WayPoint indexes.
            controls[i + 1] = WayPoint[i] is { } point ? point.Transform.Position : Vector3.Zero;
        }
        if (n == 0)
        {
            return controls;
        }
        controls[0] = controls[1];
        controls[n + 1] = controls[n];
        // For a closed route A, B, C, A the outer controls become C and B, so the curve passes
        // through A without a kink.
        if (controls[1] == controls[n])
        {
            var m = controls.Length;
            controls[0] = controls[m - 3];
            controls[m - 1] = controls[2];
        }
        return controls;
    }

    /// <summary>Uniform Catmull-Rom point at <paramref name="t"/> (0..1); segment s runs from way point s to s+1.</summary>
    public static Vector3 CurvePoint(Vector3[] controls, float t, out int segment)
    {
        var m = controls.Length;
        segment = 0;
        // Four controls make one segment, so fewer than two way points have no curve.
        if (m < 4)
        {
            return Vector3.Zero;
        }
        // The clamp matters at t = 1: six controls give floor(3) = 3, held to 2, so u is 1 and the
        // result is the last way point.
        segment = Math.Max(Math.Min((int)MathF.Floor(t * (m - 3)), m - 4), 0);
        var u = (t * (m - 3)) - segment;
        var a = controls[segment];
        var b = controls[segment + 1];
        var c = controls[segment + 2];
        var d = controls[segment + 3];
        return 0.5f * (((-a + (3f * b) - (3f * c) + d) * (u * u * u))
            + (((2f * a) - (5f * b) + (4f * c) - d) * (u * u))
            + ((-a + c) * u)
            + (2f * b));
    }

    /// <summary>
    /// Makes one cross-section of the ribbon, not a quad; FillRibbon joins neighbouring ones.
    /// </summary>
    private stRealLine RibbonPiece(int i, Vector3 p, Vector3 q)
    {
        var along = q - p;
        // Normalizing a zero vector would give NaN, so coinciding samples keep zero and yield a
        // piece without width.
        along = along == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(along);
        // A quarter turn about the vertical axis: (x, y, z) -> (z, y, -x).
        var side = new Vector3(along.Z, along.Y, -along.X) * (Width / 2f);
        var point1 = p + side;
        var point2 = p - side;
        // The side vector carries the slope in Y; restoring the height keeps both edges level
        // across the ribbon.
        point1.Y = p.Y;
        point2.Y = p.Y;
        return new stRealLine
        {
            i = i,
            Point1 = point1,
            Point2 = point2,
            uv1 = new Vector2(i % 2, 0f),
            uv2 = new Vector2(i % 2, 1f),
        };
    }

    private static void FillRibbon(Mesh mesh, List<stRealLine> pieces)
    {
        var k = pieces.Count;
        var vertices = new Vector3[2 * k];
        var uv = new Vector2[2 * k];
        var colors = new Color[2 * k];
        for (var i = 0; i < k; i++)
        {
            vertices[2 * i] = pieces[i].Point1;
            vertices[(2 * i) + 1] = pieces[i].Point2;
            uv[2 * i] = pieces[i].uv1;
            uv[(2 * i) + 1] = pieces[i].uv2;
            colors[2 * i] = Color.White;
            colors[(2 * i) + 1] = Color.White;
        }
        // Three pieces give 6 vertices and 4 triangles, the first two being 0,1,2 and 3,2,1. With
        // no pieces or one, the count is 0.
        var triangleCount = Math.Max((2 * k) - 2, 0);
        var triangles = new int[triangleCount * 3];
        for (var m = 0; m < triangleCount; m++)
        {
            // Alternate winding so every triangle of the strip faces the same way.
            var first = m % 2 == 0 ? m : m + 2;
            var last = m % 2 == 0 ? m + 2 : m;
            triangles[3 * m] = first;
            triangles[(3 * m) + 1] = m + 1;
            triangles[(3 * m) + 2] = last;
        }
        mesh.Vertices = vertices;
        mesh.UV = uv;
        mesh.Colors = colors;
        mesh.Triangles = triangles;
    }

    private void RebuildMarkers(List<stDashed> dashes)
    {
        foreach (var marker in cubeList)
        {
            GameObject.Destroy(marker);
        }
        // Emptied so that no destroyed marker stays in the list; the new ones are added in route
        // order, which the reveal follows.
        cubeList.Clear();
        if (cubeClone is null)
        {
            return;
        }
        foreach (var dash in dashes)
        {
            var marker = GameObject.Instantiate(cubeClone);
            marker.Transform.Position = dash.Point1;
            marker.Transform.LocalScale = MarkerScale;
            var facing = LookRotation(dash.Point2 - dash.Point1);
            // Concatenate applies its first argument first: the marker is tipped about X until its
            // own +z points up, then turned along the route.
            marker.Transform.Rotation = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 270f * MathF.PI / 180f), facing);
            marker.GetComponent<MeshRenderer>()?.Material?.SetColor("_Color", Color.White);
            cubeList.Add(marker);
        }
    }

    /// <summary>Turns the forward axis (+z) toward <paramref name="direction"/>, keeping world up.</summary>
    public static Quaternion LookRotation(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            return Quaternion.Identity;
        }
        var forward = Vector3.Normalize(direction);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        // A vertical direction is parallel to world up and leaves the cross product near zero, so
        // X stands in as the right axis.
        right = right.LengthSquared() < 1e-12f ? Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
