namespace Lexivo.Game;

/// <summary>
/// Where a character's figure is drawn at this moment. Wings, leaves and a hop reach beyond the capsule that it walks
/// with, and a child taps what is seen.
/// </summary>
public static class DrawnFigure
{
    extension(SceneObject model)
    {
        /// <summary>How far along the ray the upright box round the shown meshes of the body begins; null when the ray misses it.</summary>
        public float? DrawnDistance(Ray ray) => model.DrawnBox() is var (min, max) ? Enter(ray, min, max) : null;

        /// <summary>The upright box round the shown meshes of the body, in the world; null while none is shown.</summary>
        public (Vector3 Min, Vector3 Max)? DrawnBox()
        {
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            foreach (var renderer in model.Body.GetAllBelow<MeshRenderer>())
            {
                if (!renderer.IsRunning || renderer.Mesh is not { } mesh)
                    continue;
                for (var corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3(Pick(corner & 1, mesh.Min.X, mesh.Max.X), Pick(corner & 2, mesh.Min.Y, mesh.Max.Y), Pick(corner & 4, mesh.Min.Z, mesh.Max.Z));
                    var world = renderer.Object.PointToWorld(local);
                    (min, max) = (Vector3.Min(min, world), Vector3.Max(max, world));
                }
            }
            return min.X <= max.X ? (min, max) : null;
        }
    }

    static float Pick(int bit, float low, float high) => bit == 0 ? low : high;

    // Where the ray enters the box, by the slabs between its faces on each axis.
    static float? Enter(Ray ray, Vector3 min, Vector3 max)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (MathF.Abs(direction) < 1e-6f)
            {
                if (origin < min[axis] || origin > max[axis])
                    return null;
                continue;
            }

            var (across, back) = ((min[axis] - origin) / direction, (max[axis] - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(across, back)), MathF.Min(far, MathF.Max(across, back)));
            if (near > far)
                return null;
        }
        return near;
    }
}
