/*
 * Turns one creature's drawn shapes into templates for head, body, hands and legs, and into icons
 * made from those templates. The constructor arranges the shapes on bones that carry the names in
 * Skeleton and Side, by which the animation finds them. Bone positions are given in the figure's
 * space, not relative to the parent, so separately built parts line up at the origin.
 */
using Merge;

namespace Kelmora.Content;

/// <summary>Cuts a design into its four models and three icons.</summary>
sealed class CreatureParts
{
    /// <summary>Limbs are small and always moving, so they can do with fewer sides than the face.</summary>
    const double LimbDetail = 0.8;

    readonly Material[] materials;

    public CreatureParts(CreatureDesign design)
    {
        // Set before the materials, which are made under this name.
        Name = design.Name;
        materials = Paint.Materials(Name, design.Main, design.Second, design.Accent);

        // The eyes' bone sits at the height toward which they close, because a blink scales them
        // vertically about it.
        Head = Part("head", Spine(null, new Bone(Skeleton.Head, (0, Skeleton.NeckHeight, 0), design.Head,
            new Bone(Skeleton.Eyes, (0, design.Eyes.Height, 0), design.Eyes.Shape),
            new Bone(Skeleton.Crest, (0, Skeleton.CrestHeight, 0), design.Crest))));
        Body = Part("body", Spine(design.Torso, Wing(Side.Left, design), Wing(Side.Right, design)));
        Hands = Part("hands", Spine(null, Arm(Side.Left, design), Arm(Side.Right, design)), hasFists: true);
        // The hips hang from the root and not from a spine, so a bend of the upper body leaves the
        // legs where they are.
        Legs = Part("legs", new Bone(Skeleton.Hips, (0, Skeleton.WaistHeight, 0), design.Hips,
            Leg(Side.Left, design),
            Leg(Side.Right, design),
            new Bone(Skeleton.Tail, (0, 0.6, -0.3), design.Tail?.Detail(LimbDetail))));

        HeadIcon = new ModelSprite($"{Name} head", () => Portrait(Head)) { Pitch = 8 };
        // The hands are shown with the body because they share its level in a figure.
        BodyIcon = new ModelSprite($"{Name} body", () => Portrait(Body, Hands)) { Yaw = -14, Pitch = -2 };
        LegsIcon = new ModelSprite($"{Name} legs", () => Portrait(Legs));
    }

    public string Name { get; }
    public Template Head { get; }
    public Template Body { get; }
    public Template Hands { get; }
    public Template Legs { get; }
    public Sprite HeadIcon { get; }
    public Sprite BodyIcon { get; }
    public Sprite LegsIcon { get; }

    Template Part(string part, Bone rig, bool hasFists = false)
    {
        // The bones are put together once, while the animator, outline and controller are created
        // anew whenever the template's function runs.
        var root = new Bone(Skeleton.Root, (0, 0, 0), null, rig);
        return new(() => root.Build($"{Name} {part}", materials).With(
            new Animator(CreatureAnimation.Graph),
            new Outline { Enabled = false },
            hasFists ? new HandPVPController() : null));
    }

    static SceneObject Portrait(params Template[] parts)
    {
        var model = new SceneObject("Portrait").With(parts.Select(part => part.Build()));
        // The pose comes last, since Hold finds the bones by walking the finished tree.
        Skeleton.Hold(model, Stances.Portrait);
        return model;
    }

    /// <summary>The head, the body and the hands each have a spine of their own, which bend alike and so keep them joined.</summary>
    static Bone Spine(Shape? torso, params Bone[] children) => new(Skeleton.Spine, (0, Skeleton.WaistHeight, 0), torso, children);

    static Bone Wing(Side side, CreatureDesign design) =>
        new(side.Wing, (side.Sign * 0.15, 1.25, -0.38), design.Wing?.Scaled(side.Sign, 1, 1));

    static Bone Arm(Side side, CreatureDesign design)
    {
        var (x, y) = (side.Sign * Skeleton.ShoulderWidth, Skeleton.ShoulderHeight);
        // Arm and fist are siblings under the shoulder, so stretching the arm does not distort the
        // fist. The fist rests at 1.3 - 0.52 = 0.78.
        return new(side.Shoulder, (x, y, 0), null, Piece(side.Arm, design.Arm, y), Piece(side.Fist, design.Fist, y - Skeleton.ArmLength));

        // Mirroring comes before the move because x already has its sign: the other way round, the
        // left arm at -0.43 would land at 0.43.
        Bone Piece(string name, Shape shape, double height) =>
            new(name, (x, height, 0), shape.Detail(LimbDetail).Scaled(side.Sign, 1, 1).At(x, height, 0));
    }

    /// <summary>
    /// Here the move comes first and uses the unsigned width, so the mirroring carries both the
    /// place and the 12 degree turn to the left side.
    /// </summary>
    static Bone Leg(Side side, CreatureDesign design) => new(side.Leg, (side.Sign * Skeleton.HipWidth, 0.58, 0),
        design.Leg.Detail(LimbDetail).Turned(y: 12).At(Skeleton.HipWidth, 0, 0).Scaled(side.Sign, 1, 1));
}
