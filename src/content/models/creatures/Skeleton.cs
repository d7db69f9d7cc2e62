/*
 * Links a stance to the bones that show it: Joints pairs each bone's name with a function that
 * picks its pose out of a Stance. CreatureAnimation makes its tracks from that table, and Hold
 * applies it once to a still model. CreatureParts places its bones by the same names and measures,
 * so the two must change together.
 */
namespace Kelmora.Content;

/// <summary>The bones that every creature shares, and how each of them takes up a stance.</summary>
static class Skeleton
{
    public const string Root = "Root", Spine = "Spine", Hips = "Hips", Head = "Skull", Eyes = "Eyes", Crest = "Crest", Tail = "Tail";

    public const double WaistHeight = 0.75, NeckHeight = 1.5, CrestHeight = 2.45;
    public const double ShoulderWidth = 0.43, ShoulderHeight = 1.3, HipWidth = 0.25;
    /// <summary>
    /// Also the length of the default arm shape and the drop from shoulder to fist, which keeps the
    /// fist at the arm's end.
    /// </summary>
    public const float ArmLength = 0.52f;

    /// <summary>How much a fist swells for each unit that its arm stretches.</summary>
    const float FistSwell = 0.6f;

    /// <summary>
    /// A full blink leaves the eyes a tenth of their height, not zero.
    /// </summary>
    public static readonly (string Bone, Func<Stance, Pose> Pose)[] Joints =
    [
        (Root, stance => new() { Offset = stance.Offset, Angles = stance.Turn, Scale = Motion.Stretch(stance.Stretch) }),
        (Spine, stance => new() { Angles = stance.Bend }),
        (Head, stance => new() { Angles = stance.Nod }),
        (Eyes, stance => new() { Scale = new(1, 1 - 0.9f * stance.Blink, 1) }),
        (Crest, stance => new() { Angles = new(stance.Wobble, 0, stance.Wag / 6) }),
        (Tail, stance => new() { Angles = new(0, stance.Wag, 0) }),
        .. Limbs(Side.Left, stance => stance.LeftArm, stance => stance.LeftLeg),
        .. Limbs(Side.Right, stance => stance.RightArm, stance => stance.RightLeg),
    ];

    /// <summary>Poses a model that no animator is running.</summary>
    public static void Hold(SceneObject model, Stance stance)
    {
        // The join goes by name, so it poses the Root and Spine of every part in the model and
        // passes over joints that the model lacks.
        foreach (var (bone, joint) in model.Tree().Join(Joints, bone => bone.Name, joint => joint.Bone, ValueTuple.Create))
            bone.Pose = joint.Pose(stance);
    }

    /// <summary>
    /// The arm's scale and the fist's offset must agree: a reach of 0.26 scales the arm by 1.5, to
    /// 0.78, and lowers the fist by the same 0.26 while swelling it to 1.156.
    /// </summary>
    static (string, Func<Stance, Pose>)[] Limbs(Side side, Func<Stance, Stance.Limb> arm, Func<Stance, Stance.Limb> leg) =>
    [
        (side.Shoulder, stance => Swung(arm(stance), side)),
        (side.Arm, stance => new() { Scale = new(1, 1 + arm(stance).Reach / ArmLength, 1) }),
        (side.Fist, stance => new() { Offset = new(0, -arm(stance).Reach, 0), Scale = new(1 + FistSwell * arm(stance).Reach) }),
        (side.Leg, stance => Swung(leg(stance), side) with { Offset = new(0, leg(stance).Reach, 0) }),
        (side.Wing, stance => new() { Angles = new(0, side.Sign * stance.Flap, -side.Sign * stance.Flap / 3) }),
    ];

    /// <summary>
    /// Swing is negated because a limb hangs down: the turn about X that tips the spine forward
    /// would send it backward. The side's sign makes a positive spread point outward on both sides.
    /// </summary>
    static Pose Swung(Stance.Limb limb, Side side) => new() { Angles = new(-limb.Swing, 0, side.Sign * limb.Spread) };
}
