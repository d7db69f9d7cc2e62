namespace Kelmora.Content;

/// <summary>The whole figure at one instant. Angles are in degrees; all zeros is standing straight with the arms down.</summary>
record struct Stance
{
    /// <summary>Of the whole figure: its place, its turn about its feet, and the share by which it is taller.</summary>
    public Vector3 Offset, Turn;

    public float Stretch;

    /// <summary>Forward, to the right and to the side: of the spine, and of the head on it.</summary>
    public Vector3 Bend, Nod;

    /// <summary>1 shuts the eyes.</summary>
    public float Blink;

    public Limb LeftArm, RightArm, LeftLeg, RightLeg;

    /// <summary>Of the crest, the tail and the wings.</summary>
    public float Wobble, Wag, Flap;

    /// <param name="Swing">Forward.</param>
    /// <param name="Spread">Away from the body.</param>
    /// <param name="Reach">In model units: how much longer an arm is, or how far a leg is drawn up.</param>
    public readonly record struct Limb(float Swing, float Spread, float Reach = 0)
    {
        public Limb Toward(Limb other, float share) =>
            new(float.Lerp(Swing, other.Swing, share), float.Lerp(Spread, other.Spread, share), float.Lerp(Reach, other.Reach, share));
    }

    public void MoveArms(Limb to, float share) => (LeftArm, RightArm) = (LeftArm.Toward(to, share), RightArm.Toward(to, share));

    public void MoveLegs(Limb to, float share) => (LeftLeg, RightLeg) = (LeftLeg.Toward(to, share), RightLeg.Toward(to, share));
}
