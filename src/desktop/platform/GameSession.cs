using System.Diagnostics;
using System.Runtime.InteropServices;
using Kelmora.Content;
using Microsoft.Extensions.Logging;

namespace Kelmora.Desktop;

/// <summary>
/// One sitting at the game: the data folder held, the log open, the window up and a run in it. Closing the window, Ctrl+C
/// and SIGTERM all end it in good order, with the preferences written, and within a few seconds even if something holds it.
/// </summary>
public sealed class GameSession : IDisposable
{
    const string Title = "Kelmora";

    static readonly string Version = typeof(GameSession).Assembly.GetName().Version?.ToString(3) ?? "";

    readonly Stack<IDisposable> owned = new();
    readonly CancellationTokenSource quit = new();
    readonly QuitDeadline deadline;
    readonly GameLog log;
    readonly GameWindow window;
    readonly Runtime runtime;

    readonly FilePreferenceStorage? storage;

    GameSession(Settings settings)
    {
        // From the first moment: a request to quit while the game starts ends it too, once it has started, or by the deadline.
        deadline = new QuitDeadline(SayLastWords);
        owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));
        owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
        owned.Push(PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal));

        string folder;
        try
        {
            folder = DataFolderSetup.Prepare(settings.DataDir);
            owned.Push(TakeLock(folder));
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }

        log = Own(new GameLog(folder));
        try
        {
            var logger = log.Logger;
            logger.LogInformation("Kelmora {Version} starts on {Folder} with seed {Seed}.", Version, folder, settings.Seed);

            Runtime? started = null;
            storage = Own(new FilePreferenceStorage(folder, logger, tellPlayer: message => started?.Post(() => Toast(message))));
            // The window first: a machine that cannot show the game says so before the sound system speaks up.
            window = Own(GameWindow.Open(Title));
            var audio = Own(SdlAudioOutput.Open(logger));
            var network = Own(new NetworkWatch());
            var platform = new Platform
            {
                PreferenceStorage = storage,
                DataFolder = new FileDataFolder(folder, logger),
                Logger = logger,
                Audio = audio,
                Haptics = window.Rumble,
                IsNetworkReachable = () => network.IsReachable,
                Seed = settings.Seed,
                IsDev = settings.IsDev,
                DeviceId = Machine.DeviceId(),
                Language = Machine.Language(),
                ScreenPixels = window.ScreenPixels,
                Dpi = window.Dpi,
            };
            runtime = started = new Runtime(platform, GameScenes.All);
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            log.Logger.LogCritical(exception, "The game could not start.");
            Dispose();
            throw new StartupException($"The game could not start; the details are in {Path.Combine(folder, GameLog.FileName)}.", exception);
        }
        catch (StartupException refusal)
        {
            log.Logger.LogError("The game cannot start: {Reason}", refusal.Message);
            Dispose();
            throw;
        }
    }

    /// <exception cref="StartupException">The folder, the display or the graphics will not do, in one sentence.</exception>
    public static GameSession Start(Settings settings) => new(settings);

    /// <summary>Plays until the window closes or a signal asks the game to stop, then lets the run say its last word.</summary>
    /// <exception cref="Exception">A fault outside the game's callbacks, which are guarded; it is in the log.</exception>
    public void Play()
    {
        try
        {
            window.Run(runtime, quit.Token, firstShown: LogLaunch);
        }
        catch (Exception exception)
        {
            deadline.Start();
            log.Logger.LogCritical(exception, "The frame loop failed.");
            // The fault came between frames or while drawing, so what the run holds is whole: keep it.
            runtime.Quit();
            throw;
        }

        // Closed, or asked to stop: from here on, nothing may keep the game from ending.
        deadline.Start();
        log.Logger.LogInformation("Kelmora quits.");
        runtime.Quit();
    }

    /// <summary>How long the player looked at nothing, by the wall clock, and what the processor spent on it meanwhile.</summary>
    void LogLaunch()
    {
        using var process = Process.GetCurrentProcess();
        log.Logger.LogInformation(
            "The first frame is on screen {Milliseconds:0} ms after the process started ({Processor:0} ms of processor time).",
            (TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalMilliseconds,
            process.TotalProcessorTime.TotalMilliseconds);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var resource)) resource.Dispose();
        quit.Dispose();
    }

    // The storage outlives the scenes and may fail at any time, with or without a toast to tell it.
    static void Toast(string message)
    {
        if (ToastUIScript.TryGet(out var toast)) toast.ShowToast(message);
    }

    void OnSignal(PosixSignalContext context)
    {
        // The frame loop notices within a frame and ends in order; the process is not cut short.
        context.Cancel = true;
        quit.Cancel();
        deadline.Start();
    }

    /// <summary>Past the deadline: what the run last handed over is written, and the log says why the game ends this way.</summary>
    void SayLastWords()
    {
        // The preferences first: whatever held the game may hold the log as well. The main thread may be disposing them
        // at this very moment, so they are flushed, which waits for its write and says how it went.
        var isWritten = storage?.Flush();
        log?.Logger.LogError(
            "The game did not end within {Seconds} s of the request to quit; it ends now, {Preferences}.",
            QuitDeadline.Grace.TotalSeconds, PreferencesAtTheEnd(isWritten));
        log?.Dispose();
    }

    /// <summary>What the last line of a quit past its deadline says of the preferences; null if they were never opened.</summary>
    internal static string PreferencesAtTheEnd(bool? isWritten) => isWritten switch
    {
        true => "with the preferences written",
        false => "but the preferences could not be written",
        null => "before the preferences were opened",
    };

    /// <summary>
    /// A lock that cannot be had for what stands in its place is told in the log too; one that another copy holds is not,
    /// for that copy writes the log.
    /// </summary>
    static DataFolderLock TakeLock(string folder)
    {
        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (StartupException refusal) when (!refusal.IsFolderInUse)
        {
            try
            {
                using var told = new GameLog(folder);
                told.Logger.LogError("The game cannot start: {Reason}", refusal.Message);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The sentence itself still reaches the player.
            }

            throw;
        }
    }

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }
}
