namespace Krel.Engine;

/// <summary>Calls into game code: an exception is logged and ends that one call.</summary>
static class Guard
{
    public static void Run(Action? action)
    {
        if (action != null)
        {
            Run(action, static call => call());
        }
    }

    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
