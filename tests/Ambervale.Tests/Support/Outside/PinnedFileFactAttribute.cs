namespace Ambervale.Tests.Support.Outside;

/// <summary>A test that pins files of its own, and is skipped where the machine does not let it.</summary>
public sealed class PinnedFileFactAttribute : FactAttribute
{
    public PinnedFileFactAttribute() => Skip = Pins.CanPin ? null : "Needs the right to make files immutable.";
}
