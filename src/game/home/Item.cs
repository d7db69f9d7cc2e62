namespace Merge;

/// <summary>A part lying in a cell: its icon and its level.</summary>
public sealed class Item : Component
{
    public const string IdleState = "ItemIdle";
    public const string HilightState = "ItemHilight";

    /// <summary>The first level of the second band and of the third: the level text changes colour at each.</summary>
    const int SecondBand = 8, ThirdBand = 13;

    /// <summary>Over the home screen's buttons and under its popups while the part is carried.</summary>
    const int CarriedOrder = 160;

    bool isSelected;
    Vector3 defaultPos;

    public required Label leveltxt { get; init; }
    public required Image icon { get; init; }
    public required Animator hilightIconAnim { get; init; }

    /// <summary>By band: levels up to 7, 8 to 12, and 13 up.</summary>
    public required Color[] color { get; init; }

    /// <summary>The canvas that the part is drawn on, raised while it is carried.</summary>
    public Canvas? canvas { get; init; }

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            isSelected = value;
            canvas?.Order = value ? CarriedOrder : 0;
        }
    }

    public int Level { get; private set; }
    public ItemType Type { get; private set; }
    public ItemDataSO ItemData { get; private set; } = null!;

    public void SetInfo(ItemDataSO data)
    {
        ItemData = data;
        leveltxt.Text = data.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (Level, Type) = (data.level, data.ItemType);
        leveltxt.Color = color[data.level < SecondBand ? 0 : data.level < ThirdBand ? 1 : 2];
        PickIcon(data.icon);
    }

    /// <summary>Legs face the other way on the board, so their icon is mirrored.</summary>
    public void PickIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.Object.LocalRotation = Type == ItemType.Leg ? Rotations.Euler(0, -180, 0) : Quaternion.Identity;
    }

    public void ReturnToCell() => Object.LocalPosition = defaultPos;

    public void HilightIcon() => hilightIconAnim.Restart(HilightState);

    public void EndHilightIcon() => hilightIconAnim.Restart(IdleState);

    protected override void OnCreate() => defaultPos = Vector3.Zero;
}
