namespace Kelmora.Desktop;

/// <summary>The six planes of what a camera sees, each facing inward; for throwing away what is out of view before drawing it.</summary>
readonly struct Frustum
{
    readonly Plane[] planes;

    Frustum(Plane[] planes) => this.planes = planes;

    /// <summary>From a row-vector view-projection matrix whose clip depth runs from -w to w.</summary>
    public static Frustum Of(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new([Normalised(w + x), Normalised(w - x), Normalised(w + y), Normalised(w - y), Normalised(w + z), Normalised(w - z)]);
    }

    /// <summary>Whether any part of a sphere may be in view.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, center) < -radius) return false;
        return true;
    }

    static Plane Normalised(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
