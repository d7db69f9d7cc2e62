using Kelmora.Desktop;

namespace Kelmora.Playtest;

/// <summary>
/// Plays every chapter on the fake clock and saves a picture of each snapshot, drawn in a real window at the canvas's full
/// 1080 by 1920. A picture of one colour only means something failed to draw, and stops the tour.
/// </summary>
static class Tour
{
    static readonly Vector2 PicturePixels = new(1080, 1920);

    public static int Run(string folder, string? only)
    {
        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open("Kelmora tour");
        window.FramePixels = PicturePixels;

        var chapters = Chapters().Where(chapter => only is null || chapter.Name == only).ToList();
        if (chapters.Count == 0) throw new PlaytestException($"There is no chapter called {only}.");
        var saved = 0;
        foreach (var chapter in chapters)
        {
            chapter.Play((game, name) =>
            {
                window.Draw(game.Runtime);
                var png = window.CapturePng();
                var path = Path.Combine(folder, $"{chapter.Name}-{name}.png");
                if (Picture.IsOneColour(png)) throw new PlaytestException($"{chapter.Name}-{name} came out blank.");
                File.WriteAllBytes(path, png);
                Console.WriteLine(path);
                saved++;
            });
        }
        Console.WriteLine($"{saved} pictures from {chapters.Count} chapters.");
        return 0;
    }

    /// <summary>The chapters in this assembly, in the order of their names, the start first.</summary>
    static IEnumerable<ITourChapter> Chapters() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(ITourChapter).IsAssignableFrom(type))
        .Select(type => (ITourChapter)Activator.CreateInstance(type, nonPublic: true)!)
        .OrderBy(chapter => chapter.Name != "start")
        .ThenBy(chapter => chapter.Name, StringComparer.Ordinal);
}
