namespace Merge;

/// <summary>The endless road: pieces that move one slot a period, sway with the tap level, and wear the stage's theme.</summary>
public sealed class Enviroment : Component
{
    /// <summary>The themes by stage band, each band five stages long; the switch button steps through them in the same order.</summary>
    static readonly MapType[] ThemesByBand = [MapType.Snow, MapType.Desert, MapType.Ruins, MapType.City, MapType.Forrest];

    const int StagesPerBand = 5;
    const float SwayEaseSeconds = 1.5f; // to go the whole way

    float t;
    readonly List<Vector3> posList = [];
    float startPosZRecycle;
    float timeMove;
    float coolDown;
    readonly float timeMoveRun = 3;
    readonly float timeMoveWalk = 8;
    MapType currentMapType;
    float rate;
    float zIdle;
    float zRun;

    /// <summary>In road order, from the far end to the near one; rotated as the road scrolls.</summary>
    public required List<EnviromentElement> mapList { get; init; }

    /// <summary>By stage band.</summary>
    public required Color[] fogList { get; init; }

    public required SpriteRenderer bg { get; init; }

    /// <summary>By stage band.</summary>
    public required Sprite[] bgList { get; init; }

    /// <summary>Scenery that wears the theme but stays where it is, such as the ground under the moving pieces.</summary>
    public IReadOnlyList<EnviromentElement> fixedScenery { get; init; } = [];

    /// <summary>Closes the cycle with the income controller, whose tap level speeds the scroll.</summary>
    public InComeontroller inComeontroller { get; set; } = null!;

    public MapType CurrentMapType() => currentMapType;

    /// <summary>Runs as the backdrop wakes, before the director chooses the stage's theme.</summary>
    public void Init()
    {
        (zRun, rate, zIdle, startPosZRecycle, timeMove, coolDown) = (-12, 0.25f, 10, -10.3f, timeMoveWalk, 0);
        posList.Clear();
        posList.AddRange(mapList.Select(piece => piece.Object.LocalPosition));
        SwithPosList();
        currentMapType = MapType.Desert;
    }

    public void AutoSwitchMap() => ShowBand(MapPVP.LookOf(UserData.GetPVPLevel()));

    /// <summary>The theme of a stage's band: the look that the battle's arena wears for that stage, by the arena's own rule.</summary>
    public static MapType StageMapType(int stage) => ThemesByBand[MapPVP.LookOf(stage)];

    /// <summary>The next theme in the order of the stages, with its own fog and background.</summary>
    public void SwitchMap() => ShowBand((Array.IndexOf(ThemesByBand, currentMapType) + 1) % ThemesByBand.Length);

    public void ChangeMapMoveSpeed(bool isRun)
    {
        var period = isRun ? timeMoveRun : timeMoveWalk;
        if (period == timeMove) return;
        coolDown = period * coolDown / timeMove;
        timeMove = period;
    }

    public void SwithPosList()
    {
        for (var i = 1; i < mapList.Count; i++) mapList[i].ResetStartPosVsEndPos(posList[i], posList[i - 1]);
        mapList[0].ResetStartPosVsEndPos(new Vector3(0, 0, startPosZRecycle), posList[^1]);
        var front = mapList[0];
        mapList.RemoveAt(0);
        mapList.Add(front);
    }

    public void Rotate()
    {
        var maxRate = rate * inComeontroller.TabCount;
        var step = Time.Delta / SwayEaseSeconds;
        t = t < maxRate ? MathF.Min(t + step, maxRate) : MathF.Max(t - step, maxRate);
        Object.LocalRotation = Rotations.Euler(0, zIdle + (zRun - zIdle) * Maths.Clamp01(t), 0);
    }

    public static int ConvertPVELevelToMapType(int level) => level / StagesPerBand % ThemesByBand.Length;

    protected override void OnCreate() => Init();

    protected override void OnLateUpdate()
    {
        Rotate();
        coolDown += Time.Delta;
        if (coolDown >= timeMove)
        {
            SwithPosList();
            coolDown = 0;
            return;
        }
        foreach (var piece in mapList) piece.Move(coolDown / timeMove);
    }

    void ShowBand(int band)
    {
        currentMapType = ThemesByBand[band];
        foreach (var piece in mapList.Concat(fixedScenery)) piece.LoadEnviroment((int)currentMapType);
        Camera.Main?.FogColor = fogList[band];
        bg.Sprite = bgList[band];
    }
}
