namespace Ambervale.Tests.Support.Outside;

/// <summary>A test that needs an immutable file, and is skipped where the file system or the test's rights allow none.</summary>
public sealed class ImmutableFileFactAttribute : FactAttribute
{
    public ImmutableFileFactAttribute() => Skip = ImmutableFile.CanSet ? null : "Needs a file system that takes immutable files, and the right to set them.";
}
