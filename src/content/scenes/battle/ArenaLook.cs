namespace Kelmora.Content;

/// <summary>One of the battle's five places: the colour of its floor and air, and what stands on and round it.</summary>
/// <param name="Obstacle">Stands where the fighter and the monsters must go round, on a footprint of radius 1.2.</param>
/// <param name="Scenery">Stands outside the wall.</param>
/// <param name="Speck">Lies scattered over the floor, too low to be in anyone's way.</param>
sealed record ArenaLook(string Name, int Floor, int Wall, int Fog, Shape Obstacle, Shape[] Scenery, Shape Speck)
{
    public Material FloorMaterial { get; } = new($"{Name} floor", Color.Hex(Floor)) { Ink = 0 };

    /// <summary>The walls take the main colour; everything else is painted in colours of its own.</summary>
    public Material[] Materials { get; } = Paint.Materials(Name, Wall, Wall, Wall);

    public Mesh ObstacleMesh { get; } = Obstacle.ToMesh();
    public Mesh[] SceneryMeshes { get; } = [.. Scenery.Select(shape => shape.ToMesh())];
    public Mesh SpeckMesh { get; } = Speck.ToMesh();
}
