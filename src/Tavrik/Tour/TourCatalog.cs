namespace Tavrik.Tour;

/// <summary>The stops of the workbench tour: for now, every screen the game registers, opened by name.</summary>
public static class TourCatalog
{
    /// <summary>The stops of a started game, whose registered screens it reads.</summary>
    public static IReadOnlyList<TourStop> Stops(Game game) =>
        [.. game.App.Scenes.Names.Order(StringComparer.Ordinal).Select(Screen), .. ChromeStops.All(), .. NavigationStops.All(), .. WriteStops.All(), .. AchievementStops.All(), .. SettingsStops.All(), .. BrowserStops.All(), .. LessonStops.All(), .. OnlineStops.All()];

    private static TourStop Screen(string name) => new(name, _ => Game.Current.App.Scenes.Load(name));
}
