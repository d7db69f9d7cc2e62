namespace Kelmora.Content;

/// <summary>A side of the figure, and the names of the bones there.</summary>
sealed class Side(string name, int sign)
{
    public static readonly Side Left = new("Left", -1);
    public static readonly Side Right = new("Right", 1);

    public int Sign => sign;
    public string Shoulder { get; } = $"{name}Shoulder";
    public string Arm { get; } = $"{name}Arm";
    public string Fist { get; } = $"{name}Fist";
    public string Leg { get; } = $"{name}Leg";
    public string Wing { get; } = $"{name}Wing";
}
