namespace Kelmora.Engine;

/// <summary>Moves at the velocity it is given. Agents make way for it, and nothing pushes it.</summary>
public sealed class RigidBody : Mover
{
    public Vector3 Velocity { get; set; }

    internal override bool Yields => false;

    internal override Vector3 Steer(Vector3 position, float delta) => Velocity;
}
