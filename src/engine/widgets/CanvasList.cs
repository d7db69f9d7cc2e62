namespace Kelmora.Engine;

/// <summary>The current run's active canvases.</summary>
static class CanvasList
{
    static readonly RunLocal<List<(Canvas Canvas, float Depth)>> Active = new(() => []);

    /// <summary>Sorts them from the bottom up. They are nearly in order from the last time, which suits an insertion sort.</summary>
    public static List<(Canvas Canvas, float Depth)> InOrder()
    {
        var list = Active.Value;
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = (list[i].Canvas, list[i].Canvas.Depth);
            for (var j = i; j > 0 && IsAbove(list[j - 1], list[j]); j--) (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
        return list;
    }

    static bool IsAbove((Canvas Canvas, float Depth) a, (Canvas Canvas, float Depth) b) =>
        a.Canvas.Order != b.Canvas.Order ? a.Canvas.Order > b.Canvas.Order : a.Depth < b.Depth;

    /// <summary>Keeps its canvas on the list while that is active.</summary>
    public sealed class Entry : Component
    {
        protected override void OnEnable() => Active.Value.Add(((Canvas)Object, 0));

        protected override void OnDisable() => Active.Value.RemoveAt(Active.Value.FindIndex(entry => entry.Canvas == Object));
    }
}
