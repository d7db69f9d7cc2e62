/*
 * Builds small scenes, lets a Playthrough run them, and compares the pieces that WorldView gathers
 * with what the camera should see. Gather is the shared path: it steps one frame, makes a frustum
 * from the main camera's eye and collects the pieces from the root down. The last test stops at
 * the eye itself.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

/// <summary>What the renderer is given of a scene: what the camera can see, where the bones put it, and nothing hidden.</summary>
public sealed class WorldViewTests
{
    /// <summary>
    /// The eight corners span a unit cube around the origin. One triangle is enough of a surface,
    /// as these tests look at what is gathered and never at pixels.
    /// </summary>
    static readonly Mesh Cube = new(() => new Geometry(
        [.. Corners().Select(corner => new Vertex(corner, corner.Normalized(), Color.White))],
        [0, 1, 2]));

    static readonly Material Plain = new("plain", Color.White);

    [Fact]
    public void Only_what_the_camera_can_see_is_drawn()
    {
        // The two pieces near the side show that extent counts: the cube at 2.5 reaches in to x =
        // 2 and stays, the one at 3.2 begins at 2.7 and goes.
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("Camera").With(new Camera { Near = 0.5f, Far = 100 }),
            Piece("Ahead", 0, 0, 10),
            Piece("Behind", 0, 0, -10),
            Piece("Past the far plane", 0, 0, 120),
            Piece("Just past the side", 3.2f, 0, 10),
            Piece("Half out at the edge", 2.5f, 0, 10),
            Piece("Above the top edge", 0, 8, 10)));

        Assert.Equal(["Ahead", "Half out at the edge"], Drawn(game));
    }

    [Fact]
    public void A_piece_is_placed_by_its_bone_and_hidden_with_it()
    {
        SceneObject arm = null!, leg = null!;
        var game = Playthrough.Of(() => new SceneObject("Scene").With(
            new SceneObject("Camera").With(new Camera()),
            new SceneObject("Model").At(0, 0, 20).With(
                arm = new SceneObject("Arm").At(2, 1, 0),
                leg = new SceneObject("Leg").At(0, -1, 0),
                new MeshRenderer { Pieces = [new(Cube, arm), new(Cube, leg)], Materials = [Plain] })));

        // Moved after the scene was built, so the piece must follow the bone's present place: (0,
        // 0, 20) plus (3, 1, 0) gives (3, 1, 20).
        arm.LocalPosition = new(3, 1, 0);
        // The renderer sits on the model, which stays active; only the bone's own state can hide
        // this piece.
        leg.SetActive(false);
        var view = Gather(game);

        var piece = Assert.Single(view.Pieces);
        Assert.Equal(new Vector3(3, 1, 20), piece.World.Translation);
    }

    [Fact]
    public void A_shaking_camera_sees_from_where_it_shakes()
    {
        Playthrough.Of(() => new SceneObject("Scene").With(new SceneObject("Camera").With(new Camera())));
        var camera = Camera.Main!;
        // The offset belongs to the pose, so it must move the eye and leave the camera's own
        // position at zero.
        camera.Object.Pose = new Pose { Offset = new(0.5f, 0, 0) };

        var eye = Eye.Of(camera);

        Assert.Equal(new Vector3(0.5f, 0, 0), eye.Position);
        Assert.Equal(Vector3.Zero, camera.Position);
    }

    static SceneObject Piece(string name, float x, float y, float z) =>
        new SceneObject(name).At(x, y, z).With(MeshRenderer.Of(Cube, Plain));

    static WorldView Gather(Playthrough game)
    {
        game.Step();
        var view = new WorldView();
        view.Gather(game.Runtime.Root, Frustum.Of(Eye.Of(Camera.Main!).ViewProjection));
        return view;
    }

    static List<string> Drawn(Playthrough game) => [.. Gather(game).Pieces.Select(piece => piece.Renderer.Object.Name)];

    static IEnumerable<Vector3> Corners() =>
        from x in new[] { -0.5f, 0.5f } from y in new[] { -0.5f, 0.5f } from z in new[] { -0.5f, 0.5f } select new Vector3(x, y, z);
}
