using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The name and bars that hang over a fighter's head.</summary>
static class NamePlate
{
    /// <summary>
    /// In canvas units, the room a plate takes across, which the stack keeps clear between plates side by side: the name is
    /// fitted to it, so that no name reaches over its neighbour's, and the bar lies within it. The longest computer name
    /// still fits at the plate's size.
    /// </summary>
    public const float Width = 190;

    const float BarWidth = 170, BarHeight = 30;

    public static PlayerPVPUI Build(Color health, Color shield)
    {
        var name = NameText(34, Width).Named("Name").Placed(0, 38);
        var healthBar = TrailingBar(health, BarWidth, BarHeight).Named("HealthBar");
        var shieldBar = TrailingBar(shield, BarWidth, BarHeight).Named("ShieldBar").Hidden();
        var marks = Box("Marks", BarWidth, BarHeight);
        var holder = Box("Plate", Width, 120, name, healthBar, shieldBar, marks);
        var canvas = new WorldCanvas("NamePlate").With(holder);
        return canvas.Add(new PlayerPVPUI
        {
            SheildBar = shieldBar.Object,
            HealthBar = healthBar.Object,
            hpBar = new Template(() => Picture(null, 4, BarHeight - 8, Palette.Ink).Object),
            uiFollowPoint = canvas,
            uiContainer = canvas,
            hpBarContainer = marks,
            hpProgressBar = healthBar,
            sheildProgessBar = shieldBar,
            playerName = name,
        });
    }
}

/// <summary>
/// Lifts a name plate above the plates of fighters nearer the camera that it would cover, so that the names of a crowd stay
/// readable. A plate eases to its new height and back, rather than jumping.
/// </summary>
sealed class NamePlateStack : Component
{
    /// <summary>What of a plate must stay clear, in canvas units: the bar and the name above it.</summary>
    const float Width = NamePlate.Width, Height = 78;

    const float Catch = 12; // of the remaining way, a second

    (SceneObject Canvas, SceneObject Holder)[] plates = [];
    float[] lifts = [];
    readonly List<(int Index, Vector3 Point)> seen = [];
    readonly List<Vector2> placed = [];

    public required IReadOnlyList<PlayerPVPUI> fighters { get; init; }

    protected override void OnStart()
    {
        plates = [.. fighters.Select(plate => (plate.Object, plate.Object.Find("Plate")!))];
        lifts = new float[plates.Length];
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera) return;

        seen.Clear();
        for (var i = 0; i < plates.Length; i++)
        {
            if (plates[i].Canvas.IsActive && camera.WorldToScreen(plates[i].Canvas.Position) is { Z: > 0 } point) seen.Add((i, point));
        }

        // Nearest first: a nearer plate keeps its place and a farther one that it would cover goes up above it.
        seen.Sort(static (a, b) => a.Point.Z.CompareTo(b.Point.Z));
        placed.Clear();
        var share = 1 - MathF.Exp(-Catch * Time.Delta);
        foreach (var (index, point) in seen)
        {
            // A plate only ever goes up, so this settles within a pass for each placed plate; the bound keeps it from spinning on
            // a point so far off that adding a plate's height no longer changes it.
            var spot = point.XY();
            for (var pass = 0; pass <= placed.Count; pass++)
            {
                var moved = false;
                foreach (var other in placed)
                {
                    if (MathF.Abs(spot.X - other.X) >= Width || MathF.Abs(spot.Y - other.Y) >= Height) continue;
                    spot.Y = other.Y + Height;
                    moved = true;
                }
                if (!moved) break;
            }
            placed.Add(spot);
            lifts[index] += (spot.Y - point.Y - lifts[index]) * share;
            plates[index].Holder.Pose = plates[index].Holder.Pose with { Offset = new(0, lifts[index], 0) };
        }
    }
}
