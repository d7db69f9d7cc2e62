namespace Orvane.Core.Runtime.Tutorial;

/// <summary>
/// A tutorial's shade over the whole of its rectangle but for a hole over one element, which alone can then be pressed.
/// </summary>
public sealed class GuideMask : Graphic, IPointerFilter
{
    /// <summary>Where the hole's stand-in waits when there is nothing to show through.</summary>
    static readonly Vector2 OffScreen = new(1000, 1000);

    const float ChangeEpsilon = 1e-10f;

    static readonly RunLocal<GuideMask?> Last = new();

    static readonly int[] FrameTriangles = [0, 1, 2, 2, 3, 0, 3, 2, 4, 4, 5, 3, 6, 7, 5, 5, 4, 6, 7, 6, 1, 1, 0, 7];

    readonly Vector2[] vertices = new Vector2[8];
    Widget? _target;
    Vector2 _targetMin;
    Vector2 _targetMax;
    bool isMeshDirty = true;

    /// <summary>The mask that was set up last.</summary>
    public static GuideMask? Self => Last.Value;

    /// <summary>A rectangle of the mask's own that takes the place of the element to show through.</summary>
    public required Widget _targetArea { get; init; }

    public Camera? camera { get; private set; }

    /// <summary>How often the frame has been rebuilt; it is rebuilt only when the hole moves.</summary>
    public int MeshBuilds { get; private set; }

    public void Init()
    {
        camera = Camera.Main;
        Last.Value = this;
    }

    /// <summary>Shows the mask with a hole over <paramref name="target"/>, or with none.</summary>
    public void Play(Widget? target)
    {
        Object.SetActive(true);
        if (target is null)
        {
            // The stand-in keeps no size of the last target, which could otherwise reach back onto the screen.
            _target = null;
            (_targetArea.AnchorMin, _targetArea.AnchorMax) = (Anchor.Center, Anchor.Center);
            (_targetArea.SizeDelta, _targetArea.AnchoredPosition) = (Vector2.Zero, OffScreen);
            Refresh();
            return;
        }

        // The stand-in covers the element's rectangle on the screen, whatever layout each of them hangs in.
        var screen = target.ScreenRect;
        var area = (Widget)_targetArea.Parent!;
        var (min, max) = (area.FromScreen(screen.Min), area.FromScreen(screen.Max));
        (_targetArea.AnchorMin, _targetArea.AnchorMax, _targetArea.Pivot) = (Anchor.Center, Anchor.Center, target.Pivot);
        _targetArea.SetOffsets(min - area.Rect.Center, max - area.Rect.Center);
        _target = _targetArea;
        Refresh();
    }

    public void Close() => Object.SetActive(false);

    /// <summary>True where the mask stops a press: everywhere but the hole.</summary>
    public bool IsRaycastLocationValid(Vector2 sp, Camera? eventCamera) => !_targetArea.ScreenRect.Contains(sp);

    public bool TakesPressAt(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint, camera);

    public override void Paint(IPainter painter, Rect rect)
    {
        if (isMeshDirty) BuildMesh(rect);
        painter.DrawTriangles(vertices, FrameTriangles, Color);
    }

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        if (_target is { IsActive: true })
        {
            var screen = _target.ScreenRect;
            (min, max) = (Widget.FromScreen(screen.Min), Widget.FromScreen(screen.Max));
        }
        if ((min - _targetMin).LengthSquared() < ChangeEpsilon && (max - _targetMax).LengthSquared() < ChangeEpsilon) return;
        (_targetMin, _targetMax, isMeshDirty) = (min, max, true);
    }

    void BuildMesh(Rect rect)
    {
        var (outer, outerMax) = (rect.Min, rect.Max);
        vertices[0] = outer;
        vertices[1] = _targetMin;
        vertices[2] = new(_targetMax.X, _targetMin.Y);
        vertices[3] = new(outerMax.X, outer.Y);
        vertices[4] = _targetMax;
        vertices[5] = outerMax;
        vertices[6] = new(_targetMin.X, _targetMax.Y);
        vertices[7] = new(outer.X, outerMax.Y);
        isMeshDirty = false;
        MeshBuilds++;
    }
}
