namespace Kelmora.Content;

/// <summary>Keeps a mark flat on the ground under whatever carries it, so that a falling rock shows where it will land.</summary>
sealed class GroundMark : Component
{
    const float Lift = 0.05f;

    protected override void OnLateUpdate()
    {
        // Once the rock has passed the ground, there is nothing left to warn of.
        var mark = Object.Require<SpriteRenderer>();
        mark.Enabled = Object.Parent is { Position.Y: > 0 };
        Position = Position with { Y = Lift };
        Rotation = Quaternion.Identity;
    }
}
