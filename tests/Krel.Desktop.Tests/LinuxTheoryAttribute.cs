namespace Krel.Desktop.Tests;

/// <summary>A theory that needs X11 or its absence, and is skipped on other systems.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}

/// <summary>A test that needs Linux, and is skipped on other systems.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
