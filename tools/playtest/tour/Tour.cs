using Kelmora.Desktop;

namespace Kelmora.Playtest;

/// <summary>
/// Plays every chapter on the fake clock and saves a picture of each snapshot, drawn in a real window at the canvas's full
/// 1080 by 1920. An exception, or a picture of one colour only, fails its chapter and the tour.
/// </summary>
static class Tour
{
    static readonly Vector2 PicturePixels = new(1080, 1920);

    public static int Run(string folder, string? only)
    {
        Directory.CreateDirectory(folder);
        using var window = GameWindow.Open("Kelmora tour");
        window.FramePixels = PicturePixels;
        window.Multisampled = true;

        var chapters = Chapters().Where(chapter => only is null || chapter.Name == only).ToList();
        if (chapters.Count == 0) throw new PlaytestException($"There is no chapter called {only}.");
        var saved = 0;
        var failures = new List<string>();
        foreach (var chapter in chapters)
        {
            // A chapter that fails is told and the rest still play, so one broken screen hides no other.
            try
            {
                chapter.Play((game, name) =>
                {
                    window.Draw(game.Runtime);
                    var png = window.CapturePng();
                    window.Present();
                    if (Picture.IsOneColour(png)) throw new PlaytestException($"The picture {name} came out blank.");
                    var path = Path.Combine(folder, $"{chapter.Name}-{name}.png");
                    File.WriteAllBytes(path, png);
                    Console.WriteLine(path);
                    saved++;
                });
            }
            catch (Exception failure)
            {
                var message = failure is PlaytestException ? failure.Message : failure.ToString();
                failures.Add($"{chapter.Name}: {message}");
                Console.Error.WriteLine($"The {chapter.Name} chapter failed. {message}");
            }
        }
        Console.WriteLine($"{saved} pictures from {chapters.Count} chapters.");
        if (failures.Count == 0) return 0;
        Console.Error.WriteLine($"{failures.Count} of {chapters.Count} chapters failed:{Environment.NewLine}{string.Join(Environment.NewLine, failures)}");
        return 1;
    }

    /// <summary>The chapters in this assembly, in the order of their names, the start first.</summary>
    static IEnumerable<ITourChapter> Chapters() => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && typeof(ITourChapter).IsAssignableFrom(type))
        .Select(type => (ITourChapter)Activator.CreateInstance(type, nonPublic: true)!)
        .OrderBy(chapter => chapter.Name != "start")
        .ThenBy(chapter => chapter.Name, StringComparer.Ordinal);
}
