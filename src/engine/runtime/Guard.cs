namespace Kelmora.Engine;

/// <summary>Runs game code so that an exception in one callback is logged and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
