namespace Ambervale.Tests.Support.Outside;

/// <summary>A table of cases that fill a disk of their own, skipped where the machine does not let them mount one.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.CanMount ? null : "Needs the right to mount a disk.";
}
