/*
 * Builds the table of five battle looks, each a set of floor, wall and fog colours with the models
 * that go with it. The private methods below the table put the models together from simple solids;
 * the table calls them once, as it is filled, and ArenaLook turns their shapes into meshes at the
 * same moment. Arena makes its floor materials, dressings and fog colours from the table, and
 * BattleScene takes the first look's fog for its camera. Models stand on the ground at y = 0: a
 * box is placed by its middle, an upright cylinder or cone by its base.
 */
using static Kelmora.Content.Anatomy;
using static Kelmora.Content.Shapes;

namespace Kelmora.Content;

/// <summary>Snow, desert, ruins, city and forest, in the order in which the stages reach them.</summary>
static class ArenaLooks
{
    /// <summary>
    /// A look's position here is its index in MapPVP's material, dressing and fog lists alike,
    /// since Arena fills all three from this array. Scenery is dealt round the wall in turn, so
    /// with three models the fourth place gets the first again. An obstacle's collider has radius
    /// 1.2 in every look, whatever model is given here.
    /// </summary>
    public static readonly ArenaLook[] All =
    [
        new("Snow", 0xE8F4FF, 0x9DB8D9, 0xCFE8FF, Pine(0x2E7D6B, 0xFFFFFF), [Pine(0x2E7D6B, 0xFFFFFF), Drift(), Igloo()], Pebbles(0xFFFFFF, 0xCFE3F5)),
        new("Desert", 0xF2C98A, 0xC98A4B, 0xFFE2B0, Cactus(), [Cactus(), Dune(), Mesa()], Pebbles(0xC98A4B, 0xE0A866)),
        new("Ruins", 0xA8C08A, 0x8E8A7E, 0xD6E8C4, Column(), [Column(), Arch(), Boulder(0x8E8A7E)], Tuft(0x6FA84F)),
        new("City", 0xB9BED0, 0x6D7390, 0xD9DEF0, Lamp(), [Block(0xF28B5B), Block(0x6DB3F2), Hydrant()], Manhole()),
        new("Forest", 0x8ACB5E, 0x7A5A3A, 0xCFF0B8, RoundTree(), [RoundTree(), Mushroom(), Log()], Flowers()),
    ];

    static Shape Pebbles(int main, int second) => Group(
        Rock(0.35, 0.16, 0.28).Painted(main),
        Rock(0.22, 0.12, 0.2).At(0.45, 0, 0.2).Painted(second),
        Rock(0.16, 0.09, 0.14).At(-0.3, 0, 0.35).Painted(main)).NoInk();

    /// <summary>
    /// Each blade is tilted before it is turned, so the five lean out 72 degrees apart. The two
    /// remainders give five different feet: (0, 0), (0.1, 0.08), (0, 0.16), (0.1, 0) and (0, 0.08).
    /// </summary>
    static Shape Tuft(int green) =>
        Repeat(5, i => Cone(0.09, 0.5).Sides(4).Turned(x: 18).Turned(y: i * 72).At(0.1 * (i % 2), 0, 0.08 * (i % 3))).Painted(green).NoInk();

    static Shape Manhole() => Group(
        Cylinder(0.7, 0.04).Sides(12).Painted(0x6D7390),
        Repeat(3, i => Box(1, 0.02, 0.08).At(0, 0.04, -0.3 + i * 0.3)).Painted(0x4E5473)).NoInk();

    static Shape Flowers() => Group(
        Tuft(0x3FA34D),
        Sphere(0.11).Sides(5).At(0.2, 0.5, 0.1).Painted(0xFF6FA8),
        Sphere(0.1).Sides(5).At(-0.15, 0.42, -0.1).Painted(0xFFE23D)).NoInk();

    /// <summary>
    /// Each tier starts a little below or above the last one's tip: the cones span 1 to 3, 2.1 to
    /// 3.8 and 3.1 to 4.5. The snow ends at 4.55, just over the top tier, so that it is not buried.
    /// </summary>
    static Shape Pine(int needles, int snow) => Group(
        Cylinder(0.3, 1.2).Sides(6).Painted(Wood),
        Cone(1.5, 2).Sides(8).At(0, 1, 0).Painted(needles),
        Cone(1.2, 1.7).Sides(8).At(0, 2.1, 0).Painted(needles),
        Cone(0.85, 1.4).Sides(8).At(0, 3.1, 0).Painted(needles),
        Cone(0.45, 0.6).Sides(8).At(0, 3.95, 0).Painted(snow));

    static Shape Drift() => Ellipsoid(2.2, 0.8, 1.5).Sides(10).Painted(0xFFFFFF);

    static Shape Igloo() => Group(
        Dome(2, 1.7, 2).Sides(12).Painted(0xF4FAFF),
        Cylinder(0.75, 1).Sides(10).Turned(x: 90).At(0, 0.55, 1.6).Painted(0xDCEBFA),
        Disc(0.55).Sides(10).At(0, 0.55, 2.12).Painted(Paint.Ink));

    static Shape Cactus() => Group(
        Capsule((0, 0, 0), (0, 3, 0), 0.55).Sides(8).Painted(0x4FA35B),
        Capsule((0.4, 1.3, 0), (1.1, 1.6, 0), 0.32).Sides(6).Painted(0x4FA35B),
        Capsule((1.1, 1.6, 0), (1.1, 2.5, 0), 0.32).Sides(6).Painted(0x4FA35B),
        Capsule((-0.4, 1.7, 0), (-0.95, 1.95, 0), 0.28).Sides(6).Painted(0x4FA35B),
        Sphere(0.25).Sides(5).At(0, 3.5, 0).Painted(0xFF6FA8));

    static Shape Dune() => Ellipsoid(3, 0.9, 2).Sides(10).Painted(0xE8B978).NoInk();

    static Shape Mesa() => Group(
        Cylinder(2.4, 2.4, 2).Sides(7).Painted(0xC9733F),
        Cylinder(2.05, 0.5).Sides(7).At(0, 2.4, 0).Painted(0xE0935A));

    static Shape Column() => Group(
        Cylinder(0.85, 0.35).Sides(10).Painted(0xD8D2C0),
        Cylinder(0.6, 3).Sides(10).At(0, 0.35, 0).Painted(0xEAE4D2),
        Box(1.7, 0.4, 1.7).At(0, 3.5, 0).Painted(0xD8D2C0),
        Ellipsoid(0.7, 0.3, 0.5).Sides(6).At(0.4, 3.75, 0.3).Painted(0x6FA84F));

    /// <summary>
    /// The posts end at 3.4, where the lintel (3.8 less half of 0.8) begins; change one height and
    /// the other must follow.
    /// </summary>
    static Shape Arch() => Group(
        Box(0.9, 3.4, 0.9).At(-1.6, 1.7, 0).Painted(0xD8D2C0),
        Box(0.9, 3.4, 0.9).At(1.6, 1.7, 0).Painted(0xD8D2C0),
        Box(4.3, 0.8, 1).At(0, 3.8, 0).Painted(0xEAE4D2));

    static Shape Boulder(int colour) => Rock(1.3, 0.9, 1.1).At(0, 0.5, 0).Painted(colour);

    static Shape Lamp() => Group(
        Cylinder(0.7, 0.4).Sides(8).Painted(0x4E5473),
        Cylinder(0.22, 3.6).Sides(8).At(0, 0.4, 0).Painted(0x4E5473),
        Sphere(0.5).Sides(8).At(0, 4.3, 0).Painted(0xFFE680).NoInk(),
        Cone(0.65, 0.5).Sides(8).At(0, 4.6, 0).Painted(0x4E5473));

    /// <summary>
    /// The wall's front is at z = 1.6 and the window strips reach 1.67, so they stand proud of it
    /// instead of sharing its plane.
    /// </summary>
    static Shape Block(int colour) => Group(
        Box(3.2, 4.5, 3.2).At(0, 2.25, 0).Painted(colour),
        Repeat(3, i => Box(2.4, 0.45, 0.1).At(0, 1.2 + i * 1.2, 1.62).Painted(0xCFEAFF)),
        Box(3.4, 0.3, 3.4).At(0, 4.6, 0).Painted(0x4E5473));

    static Shape Hydrant() => Group(
        Cylinder(0.35, 1).Sides(8).Painted(0xE0382F),
        Dome(0.38, 0.3, 0.38).Sides(8).At(0, 1, 0).Painted(0xE0382F),
        Cylinder(0.15, 0.7).Sides(6).Turned(z: 90).At(0.35, 0.6, 0).Painted(0xFFC42E));

    static Shape RoundTree() => Group(
        Cylinder(0.35, 1.6, 0.25).Sides(6).Painted(Wood),
        Sphere(1.5).Sides(9).At(0, 2.6, 0).Painted(0x3FA34D),
        Sphere(0.9).Sides(8).At(0.8, 3.4, 0.3).Painted(0x5BC25A));

    /// <summary>
    /// The spots are turned about the stem after they are moved out to 0.55, which carries them
    /// round the cap; turned before the move, all four would lie in one place.
    /// </summary>
    static Shape Mushroom() => Group(
        Cylinder(0.3, 1).Sides(8).Painted(Ivory),
        Dome(1, 0.7, 1).Sides(10).At(0, 0.95, 0).Painted(0xE0382F),
        Repeat(4, i => Disc(0.14).Sides(6).Turned(x: -60).At(0, 1.45, 0.55).Turned(y: i * 90)).Painted(Paint.White));

    static Shape Log() => Group(
        Cylinder(0.5, 3).Sides(10).Turned(z: 90).At(1.5, 0.5, 0).Painted(Wood),
        Disc(0.42).Sides(10).Turned(z: 90).At(1.51, 0.5, 0).Painted(0xD9A066),
        Disc(0.42).Sides(10).Turned(z: -90).At(-1.51, 0.5, 0).Painted(0xD9A066));
}
