namespace Ambervale.Tests.Support.Outside;

/// <summary>A test that fills a disk of its own, and is skipped where the machine does not let it mount one.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.CanMount ? null : "Needs the right to mount a disk.";
}
