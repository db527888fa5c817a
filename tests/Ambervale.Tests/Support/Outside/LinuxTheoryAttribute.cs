namespace Ambervale.Tests.Support.Outside;

/// <summary>A table of cases that needs what only Linux offers, and is skipped on other systems.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
