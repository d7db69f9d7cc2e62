namespace Orvane.Core.Runtime.Process;

/// <summary>After a delay, fades a sprite renderer to an alpha. The renderer ends up white at that alpha, whatever its tint was.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    SpriteRenderer? spriteRenderer;
    float fromAlpha;
    float toAlpha;
    Color curColor = Color.White;

    public void SetInfo(SpriteRenderer _spriteRenderer, float _toAlpha, float _duration, float _delay, Action? _onCompletedAction)
    {
        (spriteRenderer, toAlpha) = (_spriteRenderer, _toAlpha);
        fromAlpha = _spriteRenderer.Color.A;
        SetTiming(_duration, _delay, _onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        if (!HasTarget(spriteRenderer)) return;
        var share = duration > 0 ? Math.Clamp(t / duration, 0, 1) : 1;
        curColor = curColor.WithAlpha(fromAlpha + (toAlpha - fromAlpha) * share);
        spriteRenderer!.Color = curColor;
    }
}
