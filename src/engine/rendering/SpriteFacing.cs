namespace Kelmora.Engine;

public enum SpriteFacing
{
    /// <summary>Lies in the object's XZ plane, the picture's top toward +Z; drawn over the floor and under what stands on it.</summary>
    Ground,

    /// <summary>Always turned to the camera.</summary>
    Camera,

    /// <summary>Fills the screen, behind everything, untouched by fog.</summary>
    Backdrop,
}
