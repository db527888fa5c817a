namespace Ambervale.Engine.Hosting;

/// <summary>The process's memory, as far as the host can manage it.</summary>
public interface IMemory
{
    /// <summary>
    /// Hands back to the system what the heaps hold free. It stops the game for some milliseconds, so it is called only
    /// where nothing moves that the player is watching, and at most once a game.
    /// </summary>
    void GiveBack();
}
