namespace Merge;

/// <summary>Dresses the arena in one of five looks, which change every five stages.</summary>
public sealed class MapPVP : Component
{
    public const int Looks = 5;
    const int StagesALook = 5;

    /// <summary>The floor of each look.</summary>
    public required IReadOnlyList<Material> matList { get; init; }

    public required MeshRenderer mapRenderer { get; init; }

    /// <summary>The props of each look.</summary>
    public required IReadOnlyList<SceneObject> mapProp { get; init; }

    /// <summary>The air of each look, if the arena has its own for each.</summary>
    public IReadOnlyList<Color> fogColors { get; init; } = [];

    public int Look { get; private set; }

    public static int ConvertPVELevelToMapType(int level) => level / StagesALook % Looks;

    public static int LookOf(int stage) => (stage - 1) / StagesALook % Looks;

    public void Init()
    {
        Look = LookOf(UserData.GetPVPLevel());
        mapRenderer.Materials = [matList[Look], .. mapRenderer.Materials.Skip(1)];
        foreach (var (index, props) in mapProp.Index()) props.SetActive(index == Look);
        if (Look < fogColors.Count && Camera.Main is { } camera) camera.FogColor = fogColors[Look];
    }
}
