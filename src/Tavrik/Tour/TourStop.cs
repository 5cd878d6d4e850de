namespace Tavrik.Tour;

/// <summary>
/// A place in the game that the workbench tour opens and photographs: a screen, or a
/// popup over one. Setup runs on a freshly started game.
/// </summary>
public sealed record TourStop(string Name, Action<Game> Setup)
{
    /// <summary>Switches the stop to its night (true) or day (false) look; null while it has only the one look.</summary>
    public Action<Game, bool>? Night { get; init; }

    /// <summary>The language the stop must be seen in, whatever the tour runs in; null for the tour's.</summary>
    public string? Language { get; init; }
}
