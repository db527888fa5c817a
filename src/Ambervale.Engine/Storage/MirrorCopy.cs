namespace Ambervale.Engine.Storage;

/// <summary>One of the two copies of a <see cref="MirroredFile"/>, with the temporary files its saves are written to.</summary>
internal sealed class MirrorCopy(string name)
{
    public string Name => name;

    /// <summary>What stands under the name could not be read, and is set aside before the copy is written again.</summary>
    public bool IsDamaged { get; set; }

    /// <summary>The names a save may write to before it renames the file into place, the usual one first.</summary>
    /// <remarks>The others step round leftovers that cannot be removed, and never run out.</remarks>
    public IEnumerable<string> TemporaryNames()
    {
        yield return $"{name}.tmp";
        for (long n = 1; ; n++)
            yield return $"{name}.tmp-{n}";
    }
}
