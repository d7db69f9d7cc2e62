namespace Paxtrel;

/// <summary>The tier list, which glides by itself to a tier and lets the player drag it otherwise.</summary>
public sealed class PaginatedTiersScrollView : Component
{
    /// <summary>The moved rectangle: its x falls as a horizontal list advances, and its y rises as a vertical one does.</summary>
    public required Widget content { get; init; }

    /// <summary>One a tier, evenly spaced, at least two.</summary>
    public required IReadOnlyList<Widget> sections { get; init; }

    public required ScrollView scrollRect { get; init; }
    public float scrollSpeed { get; init; } = 2; // sections a second, roughly
    public bool isHorizontal { get; init; }
    public bool isVertical { get; init; }

    /// <summary>How many sections a vertical list keeps in view above the one it scrolls to.</summary>
    public int sectionsAbove { get; init; } = 7;

    public float sectionSize { get; private set; }
    public bool isScrolling { get; private set; }

    float glideTarget;

    /// <summary>Glides to a section; a request while gliding, or for a section that does not exist, is ignored.</summary>
    public void ScrollToSection(int index)
    {
        if (index < 0 || index >= sections.Count || isScrolling) return;
        MeasureSections();
        scrollRect.AllowsDragging = false;

        if (isVertical) Glide(index - sectionsAbove);
        else if (isHorizontal) Glide(index);
    }

    protected override void OnCreate() => MeasureSections();

    // A glide cut short by closing the screen lands where it was going, so that the next request is heard.
    protected override void OnDisable()
    {
        if (isScrolling) Snap(glideTarget);
    }

    void MeasureSections()
    {
        if (sectionSize > 0 || sections.Count < 2) return;
        if (isHorizontal) sectionSize = MathF.Abs(sections[1].AnchoredPosition.X - sections[0].AnchoredPosition.X);
        if (isVertical) sectionSize = MathF.Abs(sections[1].AnchoredPosition.Y - sections[0].AnchoredPosition.Y);
    }

    void Glide(int section)
    {
        // The list cannot move past either end, so neither can a glide.
        var target = glideTarget = Math.Clamp(sectionSize * section, 0, Range);
        isScrolling = true;
        if (IsRunning) StartRoutine(Gliding(target));
        else Snap(target);
    }

    IEnumerator<Wait> Gliding(float target)
    {
        var elapsed = 0f;
        var margin = sectionSize * 0.1f;
        if (isHorizontal)
        {
            var duration = MathF.Abs(target + content.AnchoredPosition.X) / sectionSize / scrollSpeed;
            while (elapsed < duration)
            {
                var x = content.AnchoredPosition.X;
                x += Maths.Clamp01(elapsed / duration) * (-target - x);
                content.AnchoredPosition = content.AnchoredPosition with { X = x };
                if (MathF.Abs(x + target) < margin) break;
                elapsed += Time.Delta;
                yield return Wait.Frame;
            }
        }
        if (isVertical)
        {
            var duration = MathF.Abs(target - content.AnchoredPosition.Y) / sectionSize / scrollSpeed;
            while (elapsed < duration)
            {
                var y = content.AnchoredPosition.Y;
                y += Maths.Clamp01(elapsed / duration) * (target - y);
                content.AnchoredPosition = content.AnchoredPosition with { Y = y };
                if (MathF.Abs(y - target) < margin) break;
                elapsed += Time.Delta;
                yield return Wait.Frame;
            }
        }
        Snap(target);
    }

    void Snap(float target)
    {
        if (isHorizontal) content.AnchoredPosition = content.AnchoredPosition with { X = -target };
        if (isVertical) content.AnchoredPosition = content.AnchoredPosition with { Y = target };
        isScrolling = false;
        scrollRect.AllowsDragging = true;
    }

    /// <summary>How far the content can move along the list.</summary>
    float Range
    {
        get
        {
            var spare = content.Size - scrollRect.Widget.Size;
            return MathF.Max(0, isVertical ? spare.Y : spare.X);
        }
    }
}
