namespace Kelmora.Content;

/// <summary>One copy of a monster's looks, and the measures that its colliders, bars and shots go by.</summary>
/// <param name="Root">Carries the animator and the shadow.</param>
/// <param name="Muzzle">Where shots leave, in the root's space.</param>
public sealed record MonsterModel(SceneObject Root, Animator Animator, float Radius, float Height, Vector3 Muzzle);
