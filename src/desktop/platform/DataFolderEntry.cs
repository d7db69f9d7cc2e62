namespace Kelmora.Desktop;

/// <summary>
/// What sits under one of the game's names in the data folder. The game writes only plain files of its own there, never
/// through a symbolic link, which could point at anything of the player's; and what it cannot use it moves aside rather
/// than deletes.
/// </summary>
public static class DataFolderEntry
{
    /// <summary>Whether anything at all is there: a file, a folder, or a link, even one that points nowhere.</summary>
    public static bool Exists(string path) => IsLink(path) || File.Exists(path) || Directory.Exists(path);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>A real folder, not a link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && !IsLink(path);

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

    /// <summary>Moves what is there, file, folder or link, to the first free name <c>NAME.corrupt</c>, <c>NAME.corrupt2</c>, ...</summary>
    /// <returns>Where it went, or null if it could not be moved.</returns>
    public static string? SetAside(string path)
    {
        for (var attempt = 1; attempt < 100; attempt++)
        {
            var aside = $"{path}.corrupt{(attempt == 1 ? "" : attempt)}";
            if (Exists(aside)) continue;
            try
            {
                if (IsFolder(path)) Directory.Move(path, aside);
                else File.Move(path, aside);
                return aside;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (!Exists(aside)) return null;
            }
        }

        return null;
    }
}
