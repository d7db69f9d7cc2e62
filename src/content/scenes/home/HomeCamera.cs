using Merge;

namespace Kelmora.Content;

/// <summary>
/// Where the home camera stands, and where the board lies in front of it. The board is laid out in canvas units, as
/// the screen should show it, and each point is carried onto a tilted plane between the camera and the road.
/// </summary>
static class HomeCamera
{
    public const float FieldOfView = 40;
    public const float Pitch = 18; // degrees down

    public static readonly Vector3 Position = new(0, 4.13f, -14.55f);
    public static readonly Quaternion Rotation = Rotations.Euler(Pitch, 0, 0);

    /// <summary>The height above the fighter's feet that keeps its place on the screen while the camera backs away.</summary>
    const float SightHeight = 1;

    /// <summary>
    /// How far the dolly under the camera's rig is pitched, in degrees. The rig rises and backs away from long legs along
    /// the dolly, and this tips that path onto the camera's line to the fighter, so that the fighter stays framed above the
    /// board however far the camera goes.
    /// </summary>
    public static float DollyPitch => float.RadiansToDegrees(
        MathF.Atan2(Position.Y - SightHeight, -Position.Z) - MathF.Atan2(StaticModel.RisePerLevel, StaticModel.RetreatPerLevel));

    /// <summary>
    /// World units that the rig goes for each unit of its retreat along the dolly. The legs grow the fighter by barely a
    /// quarter over all their levels, so a retreat of whole units would shrink it on the screen the moment it begins; at
    /// this share the camera eases back and the fighter still grows with every level.
    /// </summary>
    public const float RetreatScale = 0.02f;

    /// <summary>How far the board's plane lies from the camera, in world units, and how far it leans back.</summary>
    const float BoardDepth = 6, BoardTilt = 38;

    /// <summary>The screen height of the middle of the board, in canvas units.</summary>
    const float BoardMiddle = 640;

    static float FocalLength => Canvas.Resolution.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The board's orientation: its up is the plane's normal.</summary>
    public static Quaternion BoardRotation => Rotation * Rotations.Euler(-90 + BoardTilt, 0, 0);

    /// <summary>World units that one canvas unit spans on the board's plane near a screen point.</summary>
    public static float UnitsPerCanvasUnit(Vector2 screen) => DepthOnBoard(screen) / FocalLength;

    /// <summary>The point of the board's plane that the camera sees at a screen point.</summary>
    public static Vector3 OnBoard(Vector2 screen)
    {
        var ray = Ray(screen);
        return Position + Rotation.Rotate(ray * DistanceAlong(ray));
    }

    static float DepthOnBoard(Vector2 screen) => DistanceAlong(Ray(screen));

    /// <summary>In the camera's space, with a depth of 1.</summary>
    static Vector3 Ray(Vector2 screen) => new((screen - Canvas.Resolution / 2) / FocalLength, 1);

    static float DistanceAlong(Vector3 ray)
    {
        var tilt = float.DegreesToRadians(BoardTilt);
        var normal = new Vector3(0, MathF.Sin(tilt), -MathF.Cos(tilt));
        var anchor = new Vector3(0, (BoardMiddle - Canvas.Resolution.Y / 2) * BoardDepth / FocalLength, BoardDepth);
        return Vector3.Dot(anchor, normal) / Vector3.Dot(ray, normal);
    }
}
