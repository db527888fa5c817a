namespace Ambervale.Tests.Support.Outside;

/// <summary>A test that needs X11's virtual screen or Mesa's switches, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
