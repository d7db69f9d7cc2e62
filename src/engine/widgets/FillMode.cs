namespace Kelmora.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
