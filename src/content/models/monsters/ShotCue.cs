namespace Kelmora.Content;

/// <summary>What one monster does at the moment of its shot. It lives here so that all can share their animation graphs.</summary>
sealed class ShotCue(Action<Animator> onShot) : Component
{
    public static AnimationEvent At(float time) => new(time, static animator => animator.Get<ShotCue>()?.Fire(animator));

    void Fire(Animator animator) => onShot(animator);
}
