/*
 * Holds the enabled colliders, movers and obstacles, which add and remove themselves. A step moves
 * the movers first, so that contacts are measured where they end up.
 */
namespace Kelmora.Engine;

/// <summary>Moves the bodies and agents, then reports the contacts.</summary>
sealed class PhysicsWorld
{
    readonly Contacts contacts = new();
    readonly Crowd crowd = new();
    int lastId;

    public List<Collider> Colliders { get; } = [];
    public List<Mover> Movers { get; } = [];
    public Obstacles Obstacles { get; } = new();

    public int Add(Collider collider)
    {
        if (collider.IsObstacle) Obstacles.Add(collider);
        else Colliders.Add(collider);
        // Obstacles draw from the same count, so no two enablings share an id.
        return ++lastId;
    }

    public void Remove(Collider collider)
    {
        if (collider.IsObstacle) Obstacles.Remove(collider);
        else Colliders.Remove(collider);
    }

    public void Step(float delta)
    {
        crowd.Move(Movers, Obstacles, delta);
        contacts.Step(Colliders);
    }
}
