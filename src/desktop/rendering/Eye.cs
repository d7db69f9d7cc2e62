namespace Kelmora.Desktop;

/// <summary>
/// A camera reduced to matrices, in System.Numerics' row-vector order. View space keeps the engine's hand: X right, Y up,
/// Z forward as depth; the projection maps that straight to OpenGL's clip space, so front faces wind clockwise on screen.
/// </summary>
readonly record struct Eye(Matrix4x4 View, Matrix4x4 Projection, Vector3 Position, Quaternion Rotation, float Near, float Far)
{
    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>Where a camera sees from, shake included: the pose trembles what is drawn, never what is aimed at.</summary>
    public static Eye Of(Camera camera)
    {
        var world = camera.Object.WorldMatrix;
        Matrix4x4.Decompose(world, out _, out var rotation, out var position);
        var view = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        return new(view, Perspective(camera.FieldOfView, camera.Near, camera.Far), position, rotation, camera.Near, camera.Far);
    }

    /// <summary>Looking at a point from a direction, for pictures of single models.</summary>
    public static Eye Looking(Vector3 target, Quaternion rotation, float distance, float fieldOfView, float near, float far)
    {
        var position = target - rotation.Rotate(Vector3.UnitZ) * distance;
        var view = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        return new(view, Perspective(fieldOfView, near, far, aspect: 1), position, rotation, near, far);
    }

    /// <param name="aspect">Width over height; the canvas's by default.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float near, float far, float? aspect = null)
    {
        var vertical = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var horizontal = vertical / (aspect ?? Canvas.Resolution.X / Canvas.Resolution.Y);
        var depth = (far + near) / (far - near);
        var shift = -2 * far * near / (far - near);
        return new Matrix4x4(
            horizontal, 0, 0, 0,
            0, vertical, 0, 0,
            0, 0, depth, 1,
            0, 0, shift, 0);
    }

    /// <summary>The world direction of the sun, which the camera carries with it.</summary>
    public Vector3 Light(Camera camera) => Rotation.Rotate(camera.LightDirection).Normalized();
}
