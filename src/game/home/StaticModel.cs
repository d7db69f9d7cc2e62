namespace Merge;

/// <summary>Backs away and rises as the legs grow, so that a towering character stays in view.</summary>
public sealed class StaticModel : Component
{
    /// <summary>The first leg level that moves it.</summary>
    const int FirstMovingLevel = 9;

    /// <summary>How far it rises and backs away for each leg level, in its parent's space.</summary>
    public const float RisePerLevel = 0.5f, RetreatPerLevel = 1;

    const float Seconds = 0.5f;

    Vector3 startPos;
    bool hasStart;

    public void UpdatePosition(int level)
    {
        TakeStart();
        if (level < FirstMovingLevel) return;
        this.TweenLocalPosition(startPos + new Vector3(0, RisePerLevel * level, -RetreatPerLevel * level), Seconds);
    }

    /// <summary>The start is taken before anything can move it, whichever of the two runs first.</summary>
    protected override void OnCreate() => TakeStart();

    void TakeStart()
    {
        if (hasStart) return;
        (startPos, hasStart) = (Object.LocalPosition, true);
    }
}
