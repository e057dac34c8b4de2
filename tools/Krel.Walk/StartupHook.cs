using Krel.Walk;

/// <summary>
/// The runtime calls this before the program's own start when the program is launched with this assembly named in
/// DOTNET_STARTUP_HOOKS: the walk then runs beside the game, and the process exits with a failure if a step goes astray.
/// </summary>
static class StartupHook
{
    public static void Initialize() => new Thread(Walk.Run) { IsBackground = true, Name = "Walk" }.Start();
}
