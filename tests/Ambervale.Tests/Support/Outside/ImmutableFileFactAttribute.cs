namespace Ambervale.Tests.Support.Outside;

/// <summary>A test that needs an immutable file, and is skipped, saying why, where this machine can make none.</summary>
public sealed class ImmutableFileFactAttribute : FactAttribute
{
    public ImmutableFileFactAttribute() => Skip = ImmutableFile.WhyNot;
}
