namespace Ambervale.Engine.Storage;

/// <summary>One of the two copies of a <see cref="MirroredFile"/>, with the temporary file that its next save is written to.</summary>
internal sealed class MirrorCopy(string name)
{
    public string Name => name;

    public string TemporaryName { get; } = name + ".tmp";

    /// <summary>What stands under the name could not be read, and is set aside before the copy is written again.</summary>
    public bool IsDamaged { get; set; }
}
