namespace Kelmora.Content;

/// <summary>The data files compiled into this assembly, by file name.</summary>
public static class Embedded
{
    public static string ReadText(string fileName)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(fileName)
            ?? throw new FileNotFoundException($"The game has no file called {fileName}.", fileName);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
