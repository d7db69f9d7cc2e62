/*
 * Supplies only the two alphas of a fade; the inherited timing and TimeUpdated do the rest.
 */
namespace Orvane.Core.Runtime.Process;

/// <summary>From clear (or where the graphic stands now) up toward an end alpha, 1 unless given.</summary>
public sealed class FadeOutProcess : FadeProcess
{
    public FadeOutProcess(float duration, Graphic graphic) : base(duration, graphic, 0, 1) { }

    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha)
        : base(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 0, 1) { }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha) : base(duration, graphic, 0, endAlpha) { }

    public FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
        : base(duration, graphic, startAlpha, endAlpha) { }

    /// <summary>
    /// From a current alpha of 0.4 to an end of 0.8 over 2 seconds, one second in gives 0.4 + 0.4 *
    /// 0.5 = 0.6.
    /// </summary>
    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha)
        : base(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 0, endAlpha) { }
}
