namespace Orvane.Core.Runtime.Process;

/// <summary>After a delay, fades a sprite renderer to an alpha. The renderer ends up white at that alpha, whatever its tint was.</summary>
public sealed class SpriteFadeProcess : Process
{
    SpriteRenderer? spriteRenderer;
    float fromAlpha;
    float toAlpha;
    float duration;
    float delay;
    bool isDelaying;
    Action? onCompletedAction;
    Color curColor = Color.White;

    float t;

    public void SetInfo(SpriteRenderer _spriteRenderer, float _toAlpha, float _duration, float _delay, Action? _onCompletedAction)
    {
        (spriteRenderer, toAlpha, duration, delay, onCompletedAction) = (_spriteRenderer, _toAlpha, _duration, _delay, _onCompletedAction);
        fromAlpha = _spriteRenderer.Color.A;
        isDelaying = _delay > 0;
        Attached.Clear();
    }

    public void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            if (t < delay) return;
            t = 0;
            isDelaying = false;
            return;
        }
        if (t >= duration) Terminate();
        else TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    void TimeUpdated()
    {
        if (!HasTarget(spriteRenderer)) return;
        var share = duration > 0 ? Math.Clamp(t / duration, 0, 1) : 1;
        curColor = curColor.WithAlpha(fromAlpha + (toAlpha - fromAlpha) * share);
        spriteRenderer!.Color = curColor;
    }
}
