/*
 * Maps each screen name to a factory in the app's scene table. The Game constructor calls it
 * before Game.Start loads the first screen, which must be registered by then.
 */
using Tavrik.Platform;

namespace Tavrik;

/// <summary>The screens of the game, by the names that screen changes use.</summary>
internal static class Screens
{
    public static void Register(App app)
    {
        // The key is the constant that Game.Start loads and FirstFrameReport compares with, so all
        // three stay in step.
        app.Scenes.Register(Game.FirstScreen, () => new Navigation.Main());
        app.Scenes.Register(Navigation.LevelMap.ScreenName, () => new Navigation.LevelMap());
        app.Scenes.Register(Lesson.Learn.ScreenName, () => new Lesson.Learn());
        app.Scenes.Register(Lesson.Listen.ScreenName, () => new Lesson.Listen());
        app.Scenes.Register(Settings.Settings.ScreenName, () => new Settings.Settings());
        app.Scenes.Register(Lesson.Write.ScreenName, () => new Lesson.Write());
        app.Scenes.Register(Lesson.TrueFalse.ScreenName, () => new Lesson.TrueFalse());
        app.Scenes.Register(Economy.Achievements.AchievementList.ScreenName, () => new Economy.Achievements.AchievementList());
    }
}
