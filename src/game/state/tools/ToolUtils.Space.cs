public static partial class ToolUtils
{
    /// <param name="angle">In degrees.</param>
    public static Vector3 GetVectorByRotateVectorWithAngle(Vector3 originalVector, float angle, Vector3 upperAxis) =>
        Quaternion.CreateFromAxisAngle(upperAxis.Normalized(), float.DegreesToRadians(angle)).Rotate(originalVector);

    /// <summary>Zero when nothing walkable is near.</summary>
    public static Vector3 RandomNavmeshLocation(Vector3 originPosition, float radius) =>
        GetClosestPointValidOnNavmesh(originPosition + Rng.InsideUnitSphere * radius, radius) ?? Vector3.Zero;

    /// <summary>
    /// Null when there is no current grid, as well as when the grid yields no point.
    /// RandomNavmeshLocation turns that null into zero, so callers who must tell the two apart
    /// should use this method.
    /// </summary>
    public static Vector3? GetClosestPointValidOnNavmesh(Vector3 position, float radius) => NavGrid.Current?.Nearest(position, radius);
}
