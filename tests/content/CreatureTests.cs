/*
 * Checks that creatures can be put together from parts of different levels. The models are built
 * without a scene of their own, and Bounds measures the vertices of each in world space, so parts
 * built separately can be compared in one frame. Names and icons are checked for repeats, and a
 * mixed figure for its animators and materials.
 */
using Kelmora.Content;

namespace Kelmora.Tests.Content;

public sealed class CreatureTests
{
    /// <summary>
    /// Runs from 0 to MaxLevel inclusive; each element is a theory row, so the tests take the
    /// number from its Data.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, Creatures.MaxLevel + 1)];

    [Fact]
    public void Every_level_has_a_creature_of_its_own()
    {
        Playthrough.Of(() => new SceneObject("Empty"));
        var names = Levels.Select(level => Creatures.Name(level.Data)).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // Names wrap round: the level after the last has the name of level 0.
        Assert.Equal(Creatures.Name(0), Creatures.Name(Creatures.MaxLevel + 1));
        Assert.All(Levels, level =>
        {
            var icons = new[] { ItemType.Head, ItemType.Body, ItemType.Leg }.Select(type => Creatures.Icon(type, level.Data)).ToList();
            Assert.Equal(3, icons.Distinct().Count());
        });
    }

    /// <summary>Any head sits over any body, and any body in any hips, with no gap at the neck or the waist; the feet stand on the ground.</summary>
    [Fact]
    public void Any_three_parts_meet_at_the_shared_sockets()
    {
        Playthrough.Of(() => new SceneObject("Empty"));
        // Each level is built and measured once, and the pairs are compared afterwards. Pairs are
        // enough, as a joint involves only two parts. The waist is the part of the Spine piece
        // between heights 0.6 and 0.95.
        var parts = Levels.Select(level => level.Data).Select(level => (
            Level: level,
            Head: Bounds(Creatures.Head(level).Build()),
            Body: Bounds(Creatures.Body(level).Build()),
            Waist: Bounds(Creatures.Body(level).Build(), "Spine", point => point.Y is > 0.6f and < 0.95f),
            Hands: Bounds(Creatures.Hands(level).Build()),
            Hips: Bounds(Creatures.HomeLegs(level).Build(), "Hips"),
            Legs: Bounds(Creatures.HomeLegs(level).Build()))).ToList();

        foreach (var (level, head, body, _, hands, hips, legs) in parts)
        {
            // The parts have to overlap by more than 0.05, not just touch: a head whose lowest
            // point is at 1.40 needs every body to reach above 1.45.
            Assert.True(parts.All(other => head.Min.Y < other.Body.Max.Y - 0.05f), $"The head of {level} floats over a body.");
            Assert.True(parts.All(other => body.Min.Y < other.Hips.Max.Y - 0.05f), $"The body of {level} floats over some hips.");
            Assert.True(parts.All(other => other.Hips.Max.Y < body.Max.Y), $"Some hips swallow the body of {level}.");
            Assert.InRange(legs.Min.Y, -0.03f, 0.03f);
            Assert.InRange(hands.Min.Y, 0.45f, 1.1f);
            // Hands of one level can go with a body of another, so they must stick out sideways
            // past every waist.
            Assert.All(parts, other => Assert.True(hands.Max.X > other.Waist.Max.X + 0.04f, $"The hands of {level} are lost in the body of {other.Level}."));
        }
    }

    [Fact]
    public void Every_part_plays_the_shared_graph()
    {
        Playthrough.Of(() => new SceneObject("Empty"));
        // Three different levels, so that the figure is a mixed one.
        var figure = Creatures.Figure(3, 9, 15);
        var animators = figure.GetAllInChildren<Animator>().ToList();
        Assert.Equal(4, animators.Count);
        Assert.All(animators, animator => Assert.True(animator.Object.Get<MeshRenderer>()!.Materials.Count >= MeshRenderer.SurfaceMaterials));
    }

    /// <param name="bone">Only the piece on this bone, if given.</param>
    static (Vector3 Min, Vector3 Max) Bounds(SceneObject model, string? bone = null, Func<Vector3, bool>? within = null)
    {
        // Starting from reversed extremes lets the first point replace both. If no vertex matches,
        // the box comes back reversed, with its minimum above its maximum.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
            foreach (var piece in renderer.Pieces.Where(piece => bone is null || piece.Bone?.Name == bone))
            {
                // A piece on a bone is placed by that bone, any other by the renderer's own
                // object.
                var place = (piece.Bone ?? renderer.Object).WorldMatrix;
                foreach (var vertex in piece.Mesh.Geometry.Vertices)
                {
                    var point = Vector3.Transform(vertex.Position, place);
                    // Without a filter the left side is null, which is not equal to false, so the
                    // point is kept.
                    if (within?.Invoke(point) == false) continue;
                    (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                }
            }
        return (min, max);
    }
}
