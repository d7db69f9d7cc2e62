namespace Kelmora.Desktop;

/// <summary>
/// What sits under one of the game's names in the data folder. The game writes only plain files of its own there, never
/// through a symbolic link, which could point at anything of the player's; and what it cannot use, a folder, a named pipe
/// or a device, it moves aside rather than deletes.
/// </summary>
public static class DataFolderEntry
{
    const int AsideNames = 99; // a name taken that many times over is taken on purpose

    /// <summary>Whether anything at all is there: a file, a folder, a pipe, or a link, even one that points nowhere.</summary>
    public static bool Exists(string path) => PlainFile.KindOf(path) != EntryKind.Missing;

    public static bool IsLink(string path) => PlainFile.KindOf(path) == EntryKind.Link;

    /// <summary>A real folder, not a link to one.</summary>
    public static bool IsFolder(string path) => PlainFile.KindOf(path) == EntryKind.Folder;

    /// <summary>A plain file, not a link to one.</summary>
    public static bool IsFile(string path) => PlainFile.KindOf(path) == EntryKind.File;

    /// <summary>Removes a symbolic link, if one is there, and leaves what it points at alone.</summary>
    /// <returns>Whether there was one.</returns>
    /// <exception cref="IOException">It could not be removed.</exception>
    public static bool RemoveLink(string path)
    {
        if (!IsLink(path)) return false;
        // Deleting a link removes the link itself, whatever it points at.
        File.Delete(path);
        return true;
    }

    /// <summary>
    /// Makes room for one of the game's own files: a link there would be written through, and anything else that is no
    /// plain file would refuse the game or keep it waiting. The link goes; the rest is kept aside.
    /// </summary>
    /// <returns>A sentence for the log on what was done, or null if nothing was in the way.</returns>
    /// <exception cref="IOException">A link could not be removed.</exception>
    public static string? MakeWay(string path)
    {
        var kind = PlainFile.KindOf(path);
        if (kind == EntryKind.Link && RemoveLink(path)) return $"A link in place of {path} was removed; the game writes only its own files.";
        if (kind is EntryKind.Missing or EntryKind.File or EntryKind.Link || SetAside(path) is not { } aside) return null;
        return $"{Capitalised(PlainFile.Describe(kind))} stood in the way of {path} and was kept aside as {aside}.";
    }

    /// <summary>Moves what is there, of any kind, to the first free name <c>NAME.corrupt</c>, <c>NAME.corrupt2</c>, ...</summary>
    /// <returns>Where it went, or null if it could not be moved.</returns>
    public static string? SetAside(string path)
    {
        try
        {
            return PutAside(path, aside =>
            {
                if (IsFolder(path)) Directory.Move(path, aside);
                else File.Move(path, aside);
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts something under the first free name <c>NAME.corrupt</c>, <c>NAME.corrupt2</c>, ... that no save ever writes to.
    /// A name that is taken by the time it is put there moves it on to the next.
    /// </summary>
    /// <param name="put">Puts it under the name it is given, and fails on anything that is already there.</param>
    /// <returns>The name it went to, or null if every name is taken.</returns>
    /// <exception cref="IOException">It could not be put there, and not for a name that was taken.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be put there.</exception>
    public static string? PutAside(string path, Action<string> put)
    {
        for (var attempt = 1; attempt <= AsideNames; attempt++)
        {
            var aside = $"{path}.corrupt{(attempt == 1 ? "" : attempt)}";
            if (Exists(aside)) continue;
            try
            {
                put(aside);
                return aside;
            }
            catch (Exception exception) when ((exception is IOException or UnauthorizedAccessException) && Exists(aside))
            {
            }
        }

        return null;
    }

    static string Capitalised(string phrase) => char.ToUpperInvariant(phrase[0]) + phrase[1..];
}
