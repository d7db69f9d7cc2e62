/*
 * Turns the command line into settings, plays one game session with them and ends the process with
 * an exit code. Run declares the options and parses; a parse without errors is invoked, which
 * reaches Play through the command's action unless help or the version was asked for. Play's
 * result then travels back through Run as the exit code, and failures are told in one line on
 * standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kelmora.Desktop;

// Top-level statements compile into a class named Program; the partial declaration below joins it,
// so the private Run can be called here.
return Program.Run(args);

/// <summary>The program <c>kelmora</c>: reads its command line, opens the data folder and the window, and plays until told to stop.</summary>
static partial class Program
{
    const int Failed = 1;
    const int BadArguments = 2;

    static int Run(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where the game keeps its saves and its log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolderSetup.DefaultPath(),
        };
        dataDir.Validators.Add(result =>
        {
            // Catches an explicit empty or blank value, such as --data-dir "", before any path is
            // built from it.
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data-dir needs the name of a folder");
        });
        var seed = new Option<int?>("--seed")
        {
            Description = "Starts the run's random numbers from this whole number, so that a run can be played again.",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var dev = new Option<bool>("--dev") { Description = "Development mode: debug keys work and services may be faked." };

        var command = new RootCommand("Kelmora: buy parts, merge them, and take your fighter into battle.") { dataDir, seed, dev };
        command.SetAction(parsed => Play(new Settings(
            parsed.GetValue(dataDir)!,
            parsed.GetValue(seed) ?? Environment.TickCount,
            parsed.GetValue(dev))));

        // No response files: an argument that starts with @ is an argument.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"kelmora: {parsed.Errors[0].Message.TrimEnd('.')}. Try kelmora --help.");
            return BadArguments;
        }

        // Both library handlers are off, leaving failures to Play.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // Accepts -5, but refuses 1,000, spaces and 2147483648, which overflows an int.
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
            return number;
        result.AddError($"--seed takes a whole number, not '{text}'");
        return null;
    }

    static int Play(Settings settings)
    {
        try
        {
            // Disposed before either catch body runs, so the session is closed when the message
            // appears.
            using var session = GameSession.Start(settings);
            session.Play();
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"kelmora: {exception.Message}");
            return Failed;
        }
        catch (Exception)
        {
            var log = Path.Combine(Path.GetFullPath(settings.DataDir), GameLog.FileName);
            Console.Error.WriteLine($"kelmora: The game stopped on an unexpected fault; the details are in {log}.");
            return Failed;
        }
    }
}
