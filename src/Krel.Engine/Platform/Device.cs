/*
 * Holds the host that Reset installs; until then Platform throws, and each Reset puts the frame
 * rate back to 60.
 */
namespace Krel.Engine;

/// <summary>The machine, as game code sees it.</summary>
public static class Device
{
    static IPlatform? platform;

    public static int TargetFrameRate { get; set; } = 60;

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static IPlatform Platform => platform ?? throw new InvalidOperationException("The engine has not been started.");

    internal static void Reset(IPlatform host) => (platform, TargetFrameRate) = (host, 60);
}
