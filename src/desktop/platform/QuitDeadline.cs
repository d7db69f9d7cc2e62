namespace Kelmora.Desktop;

/// <summary>
/// Once the player has asked the game to quit, it ends within a few seconds, whatever holds it. The orderly end gets
/// <see cref="Grace"/>; past that, the last words (the preferences written, the log flushed) get <see cref="LastWordsTime"/>
/// on a thread of their own, for what held the game may hold them too, and then the process ends.
/// </summary>
public sealed class QuitDeadline(Action lastWords, Action<int> exit)
{
    public const int OverdueExitCode = 3;

    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan LastWordsTime = TimeSpan.FromSeconds(2);

    int isStarted;

    /// <summary>The game ends in the real way: the process goes.</summary>
    public QuitDeadline(Action lastWords) : this(lastWords, Environment.Exit) { }

    /// <summary>Starts the count; a second request changes nothing. Returns at once.</summary>
    public void Start(TimeSpan? grace = null, TimeSpan? lastWordsTime = null)
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 1) return;
        new Thread(() => Watch(grace ?? Grace, lastWordsTime ?? LastWordsTime)) { IsBackground = true, Name = "Quit deadline" }.Start();
    }

    void Watch(TimeSpan grace, TimeSpan lastWordsTime)
    {
        // An orderly end ends the process, and this thread with it, long before.
        Thread.Sleep(grace);
        var words = new Thread(Say) { IsBackground = true, Name = "Last words" };
        words.Start();
        words.Join(lastWordsTime);
        exit(OverdueExitCode);
    }

    void Say()
    {
        try
        {
            lastWords();
        }
        catch (Exception)
        {
            // The process ends all the same; a fault here must not end it sooner, nor any other way.
        }
    }
}
