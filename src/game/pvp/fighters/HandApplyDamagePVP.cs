namespace Merge;

/// <summary>
/// On a fighter's hit box, which its punch switches on and off. Each fighter that the live box meets takes one blow: the engine
/// tells an entry once, so a fist that stays in a body does not strike it again.
/// </summary>
public sealed class HandApplyDamagePVP : Component
{
    /// <summary>The owner's object, which its own box never strikes.</summary>
    public required SceneObject controller { get; init; }

    public required PlayerPVPInfo playerPVPInfo { get; init; }
    public required Template hitFX { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        var victimObject = other.Object;
        if (victimObject.Tag != Tags.Player || victimObject == controller || victimObject.Get<PlayerPVPInfo>() is not { } victim) return;

        victim.ApplyDamagePVP(playerPVPInfo.Damage, playerPVPInfo);
        // Only the blows that the player deals or takes are heard, or eight fighters would drown each other out.
        if (playerPVPInfo.IsPlayer || victim.IsPlayer) AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.AttackPVP);
        var box = Get<Collider>();
        ObjectPool.Spawn(hitFX, null, other.ClosestPoint(box?.WorldCenter ?? Position));
    }
}
