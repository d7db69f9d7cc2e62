/*
 * Picks the start and end alpha of a fade and hands them to FadeProcess, whose base classes count
 * the time and whose TimeUpdated writes the alpha.
 */
namespace Orvane.Core.Runtime.Process;

/// <summary>From opaque (or where the graphic stands now) down toward an end alpha, 0 unless given.</summary>
public sealed class FadeInProcess : FadeProcess
{
    public FadeInProcess(float duration, Graphic graphic) : base(duration, graphic, 1, 0) { }

    /// <summary>
    /// The current alpha is read once, at construction, so later changes to the graphic do not move
    /// the start.
    /// </summary>
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : base(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 1, 0) { }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha) : base(duration, graphic, 1, endAlpha) { }

    public FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
        : base(duration, graphic, startAlpha, endAlpha) { }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha)
        : base(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 1, endAlpha) { }
}
