namespace Mirpel.Engine;

/// <summary>Everything that a run takes from outside. With the same host and the same input, it is the same game.</summary>
public interface IHost
{
    /// <summary>Whether a player is playing: faults are then survived, and the save is written off the game's thread.</summary>
    bool IsLive { get; }

    int Seed { get; }
    TimeProvider Calendar { get; }
    IFileStore Files { get; }
    Catalog Catalog { get; }
    ISpeakers Speakers { get; }
    IWebClient Web { get; }

    /// <summary>Null on a host that cannot read picture files.</summary>
    IPictureCodec? Codec { get; }

    /// <summary>
    /// Pixels of the screen to a unit of the interface, in the largest view of this run so far: a picture made for that
    /// many stays sharp when the window grows back.
    /// </summary>
    float PixelsPerUnit => 1;

    /// <inheritdoc cref="App.ReadResource"/>
    string? ReadResource(string path, int mostBytes);

    /// <summary>Gets an art sheet ready for drawing, without holding up a frame.</summary>
    Task PreloadSheet(string sheet);

    /// <summary>
    /// Opens an address in the player's browser; false when the machine could not, so that the game can say so.
    /// </summary>
    bool OpenLink(Uri address);

    void CopyToClipboard(string text);
}
